using TripleBout.Core.State;
using TripleBout.Engine.Input;
using TripleBout.Fight.Arena;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.MiniGames;
using TripleBout.Fight.Pause;

namespace TripleBout.Fight.Flow;

/// <summary>
/// The fight controller: the two teams, the fight's status, and the rules that concern both sides.
/// This file sets a fight up and runs its frame; each other concern of the flow has a file of its own, and the rules of the
/// specials, the pause, the tutorial and the results are in the folders of those screens.
/// </summary>
public sealed partial class GameStaticData : Component, IFight
{
    /// <summary>The scene object that carries the fight.</summary>
    public const string ObjectName = "GameStaticData";
    public const int PLAYER_INDEX = IFight.PLAYER_INDEX;
    public const int AI_INDEX = 1;
    public const int TeamSize = 3;
    public const int ExtraAttackStep = NewAnimationsMirel_GameController.ExtraAttackStep;

    /// <inheritdoc cref="IFight.DefaultDistance"/>
    public const float DefaultDistance = IFight.DefaultDistance;

    /// <inheritdoc cref="IFight.DistanceDiff"/>
    public const float DistanceDiff = IFight.DistanceDiff;

    /// <inheritdoc cref="IFight.RunDistance"/>
    public const float RunDistance = IFight.RunDistance;

    private const float ReachTolerance = 0.01f;
    private const float ReadyBannerSeconds = 1.5f;
    private const float FightBannerSeconds = 0.8f;

    /// <summary>The active fighter of each side.</summary>
    public readonly List<NewAnimationsMirel_GameController> currentRole = [];

    public readonly List<NewAnimationsMirel_GameController> PlayerTeam = [];
    public readonly List<NewAnimationsMirel_GameController> AITeam = [];
    public int CurrentPlayerIndex = 1;
    public int CurrentAIIndex = 1;

    /// <summary>The objects whose x is each side's place on the fight line.</summary>
    public SceneObject Player = null!;

    public SceneObject AI = null!;

    /// <summary>The bodies that the camera follows.</summary>
    public SceneObject? leftBip;

    public SceneObject? rightBip;
    public GameCamera gameCamera = null!;

    /// <summary>Handed over by the display's layout before the fight's creation handler runs; the members below forward to it.</summary>
    public FightWidgets Widgets { get; set; } = null!;

    public TouchGame touchGame => Widgets.MiniGames;

    /// <summary>The two banners share a parent, which is hidden when the fight begins.</summary>
    public SceneObject readyBanner => Widgets.Calls.readyBanner;

    public SceneObject fightBanner => Widgets.Calls.fightBanner;

    /// <summary>The chance in ten that the player's finishing step starts a mini-game.</summary>
    public int SmallGameProbability = 3;

    /// <summary>The profile, from the registry when the fight's first frame runs.</summary>
    internal Game game = null!;

    public enum GameStatus
    {
        Prepare,
        Help,
        Running,
        Pause,
        Win,
        Lose,
        SmallGame,
    }

    /// <summary>The step of the first fight's tutorial.</summary>
    public enum HelpProcess
    {
        Attack,
        Defence,
        Skill,
        ChangeRole,
        Over,
    }

    public static ref GameStatus gameStatus => ref Run.State<Statics>().gameStatus;

    /// <summary>The side that struck last, which closes in less eagerly.</summary>
    public static ref int MovePriorityIndentity => ref Run.State<Statics>().MovePriorityIndentity;

    /// <summary>The gap between the two sides at the start of this frame.</summary>
    public static ref float Distance => ref Run.State<Statics>().Distance;

    /// <summary>The controller of the current arena.</summary>
    public static GameStaticData Find() => World.Require(ObjectName).Require<GameStaticData>();

    public static bool IsInAttackArea() => Distance <= DefaultDistance + ReachTolerance;

    public bool IsGameOver() => gameStatus is GameStatus.Win or GameStatus.Lose;

    public List<NewAnimationsMirel_GameController> GetTeam(int side) => side == AI_INDEX ? AITeam : PlayerTeam;

    /// <summary>The slot, 1 to 3, of a side's active fighter.</summary>
    public ref int CurrentIndexOf(int side) => ref side == AI_INDEX ? ref CurrentAIIndex : ref CurrentPlayerIndex;

    public NewAnimationsMirel_GameController GetHero(int roleIdentity) => GetTeam(roleIdentity)[CurrentIndexOf(roleIdentity) - 1];

    public void FollowWithCamera(NewAnimationsMirel_GameController fighter) => (fighter.IsPlayer() ? ref leftBip : ref rightBip) = fighter.bipTransform;

    /// <summary>Half of the gap beyond the fighting distance, by which the camera pulls back.</summary>
    public float GetBipDistanceDiff() =>
        leftBip is null || rightBip is null ? 0 : Math.Max(rightBip.WorldPosition.X - leftBip.WorldPosition.X - DefaultDistance, 0) / 2;

    public bool IsSmallGame() => Dice.Roll(0, 10) < SmallGameProbability;

    /// <summary>The player has earned a finishing hit, for which a mini-game is sometimes played.</summary>
    public void OfferSmallGame()
    {
        if (gameStatus != GameStatus.Running || !IsSmallGame())
            return;
        gameStatus = GameStatus.SmallGame;
        touchGame.startGame();
    }

    protected override void OnCreate()
    {
        (Game.IsNormalMode ? gameOverOnline : gameOver).Destroy();
        ReportStart();
        Tutorial.LoadHelpInfo();
        Tutorial.CheckHelp();
        ReadAttackTable();
        PlaceCards();
        particles.FindDust();
        GameBase.DamageAdd = 0;
    }

    protected override void OnFirstFrame()
    {
        Init();
        mReset();
        if (gameStatus == GameStatus.Prepare)
            StartSequence(Prepare());
        else
            readyBanner.Parent!.Active = false;
    }

    protected override void OnFrame()
    {
        Distance = AI.WorldPosition.X - Player.WorldPosition.X;
        Specials.ShowSkillMeters();
        if (FightTime.IsPaused)
            return;
        CheckPlayerChange();
        CheckAIChange();
        ChangeRoleOver();
        Specials.CheckPlayerSkillAttack();
        RecoverHp();
        Results.AnimateShowcase();
    }

    protected override void OnInput()
    {
        if (Controls.LostFocus)
            PauseGame();
    }

    /// <summary>A fight that is left while it stands still must not hold up the scenes after it.</summary>
    protected override void OnDestroy()
    {
        if (gameStatus is GameStatus.Pause or GameStatus.SmallGame)
            gameStatus = GameStatus.Prepare;
        UIPause.IsGamePause = false;
        FightTime.Settle();
    }

    private void Init()
    {
        game = MainManager.GetGame();
        particles.FindSpecialEffects();
        gameCamera ??= World.Require("Main Camera").Require<GameCamera>();
        touchGame.init();
        for (var side = PLAYER_INDEX; side <= AI_INDEX; side++)
        {
            for (var slot = 1; slot <= TeamSize; slot++)
            {
                var fighter = World.Require(FormattableString.Invariant($"{side}_{slot}")).Require<NewAnimationsMirel_GameController>();
                fighter.JoinFight(this);
                GetTeam(side).Add(fighter);
            }

            currentRole.Add(GetTeam(side)[0]);
        }

        Player ??= World.Require("PlayerManager");
        AI ??= World.Require("AIManager");
    }

    private void mReset()
    {
        CurrentPlayerIndex = CurrentAIIndex = 1;
        ResetChanges();
        gameOver.Active = false;
        gamePause.Active = false;
    }

    // A pause stops game time, and these waits with it, so the status is never overwritten while paused.
    private IEnumerable<Wait> Prepare()
    {
        yield return Wait.Seconds(ReadyBannerSeconds);
        readyBanner.Active = false;
        fightBanner.Active = true;
        yield return Wait.Seconds(FightBannerSeconds);
        readyBanner.Parent!.Active = false;
        gameStatus = GameStatus.Running;
    }

    private sealed class Statics
    {
        public GameStatus gameStatus;
        public int MovePriorityIndentity;
        public float Distance;
    }
}
