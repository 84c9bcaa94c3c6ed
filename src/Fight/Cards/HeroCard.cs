using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Cards;

/// <summary>One fighter's card: its portrait, its life and the cool-down between changes. Pressing it calls the fighter in.</summary>
public sealed class HeroCard : Component, IPressHandler
{
    /// <summary>How much of the trailing bar drains in a frame.</summary>
    public const float Synchronous_Speed = 0.01f;

    /// <summary>The fraction of life below which the near-death look grows.</summary>
    public const float NearDeathLimit = 0.5f;

    private const int NarrowScreenWidth = 800;

    private static readonly Color Beaten = new(0.5f, 0.5f, 0.5f);

    /// <summary>The team slot, 1 to 3.</summary>
    public int Index;

    /// <summary>The side: 0 the player's, 1 the computer's.</summary>
    public int RoleIdentity;

    public required Sprite hero;
    public required Sprite chaning;

    /// <summary>The life bar. <see cref="bloodUp"/> follows it on hits only, and <see cref="bloodDown"/> trails behind that.</summary>
    public required Sprite blood;

    public required Sprite bloodUp;
    public required Sprite bloodDown;

    /// <summary>Shown while the trailing bar drains.</summary>
    public required Sprite bloodFrame;

    public required Sprite dead;
    public required Sprite nearDeath;
    public required SceneObject coolDownParent;
    public required Sprite CoolDown;

    private MoveTween tweenPosition = null!;
    private bool _IsDead;
    private GameStaticData gameStaticData = null!;
    private Game game = null!;

    /// <summary>The x of a side's column of cards.</summary>
    public static float ColumnX => Display.Width < NarrowScreenWidth ? -320 : -360;

    public bool IsDead
    {
        get => _IsDead;
        set
        {
            _IsDead = value;
            hero.Color = value ? Beaten : Color.White;
        }
    }

    public void OnPress(bool isPress)
    {
        if (isPress && !IsDead && gameStaticData.Tutorial.Allows(GameStaticData.HelpProcess.ChangeRole))
            ChangeFighter();
    }

    public void ChangeFighter() => gameStaticData.RequestChange(RoleIdentity, Index);

    /// <summary>Shows the active fighter's life after a hit, a life steal or a revival.</summary>
    public void UpdateBlood(float bloodFillAmount)
    {
        blood.FillAmount = bloodUp.FillAmount = bloodFillAmount;
        var isEmpty = bloodFillAmount <= 0;
        dead.Alpha = isEmpty ? 1 : 0;
        nearDeath.Alpha = isEmpty ? 0 : Math.Max(1 - (bloodFillAmount / NearDeathLimit), 0);
    }

    /// <summary>Shows the life of a resting reserve.</summary>
    public void UpdateBloodFree(float f)
    {
        blood.FillAmount = f;
        if (f >= NearDeathLimit)
            nearDeath.Alpha = 0;
    }

    public void SetCurrentBlood() => bloodDown.FillAmount = bloodUp.FillAmount = blood.FillAmount;

    public void SetMove(Vector3 v)
    {
        (tweenPosition.From, tweenPosition.To) = (Owner.LocalPosition, v);
        tweenPosition.Restart();
    }

    protected override void OnCreate() => tweenPosition = Owner.Require<MoveTween>();

    protected override void OnFirstFrame()
    {
        Init();
        Reset();
        Owner.LocalPosition = Owner.LocalPosition with { X = ColumnX };
    }

    protected override void OnFrame()
    {
        if (Index == gameStaticData.CurrentIndexOf(RoleIdentity))
            SynchronousBlood();

        var isCoolingDown = gameStaticData.IsReloadChange[RoleIdentity];
        if (coolDownParent.Active != isCoolingDown)
            coolDownParent.Active = isCoolingDown;
        if (isCoolingDown)
            CoolDown.FillAmount = gameStaticData.GetChangeReloadProcess(RoleIdentity);
    }

    private void Init()
    {
        game = MainManager.GetGame();
        gameStaticData = GameStaticData.Find();
        var isOpponent = RoleIdentity == GameStaticData.AI_INDEX;
        if (isOpponent && Index > 1 && game.IsSingleAi())
        {
            Owner.Active = false;
            return;
        }

        game.LoadCurrentGameAIData();
        hero.SpriteName = game.GetRoleIconName(isOpponent ? game.GetAIRole(Index) : game.GetTeamPlayerBase0(Index - 1));
        hero.UseNaturalSize();
    }

    private void Reset()
    {
        chaning.Alpha = dead.Alpha = nearDeath.Alpha = bloodFrame.Alpha = 0;
        IsDead = false;
        coolDownParent.Active = false;
    }

    private void SynchronousBlood()
    {
        var isDraining = bloodDown.FillAmount - bloodUp.FillAmount > Synchronous_Speed;
        bloodDown.FillAmount = isDraining ? bloodDown.FillAmount - Synchronous_Speed : bloodUp.FillAmount;
        bloodFrame.Alpha = isDraining ? 1 : 0;
    }
}
