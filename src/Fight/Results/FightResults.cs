using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Core.State.Sale;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Results;

/// <summary>
/// The rules of the result screens: what a fight's end records and pays, the drops of a career stage, and the ways out.
/// This file holds what career and online results have in common: the final count, the sale offer and the exits.
/// </summary>
public sealed partial class FightResults(GameStaticData fight)
{
    private static readonly string[] overIconName = ["jieShu_lose", "jieShu_win"];
    private static readonly Vector3 Parked = new(10000, 10000, 0);
    private static readonly Vector3 VideoParked = new(10000, 0, 0);

    public ISaleOffer? saleTimeLimitPanel;
    public SceneObject? SaleBg;
    public SceneObject? SaleButton;

    /// <summary>The player's fighters that were standing at the end of the last fight; 0 after a loss.</summary>
    public static ref int alivePlayer => ref Run.State<Statics>().alivePlayer;

    private static bool IsWon => gameStatus == GameStatus.Win;

    private Game game => fight.game;

    private FightWidgets Widgets => fight.Widgets;

    private bool IsPackOnOffer => saleTimeLimitPanel?.SaleIndex is >= 1 and <= 3;

    public void Next()
    {
        // Leaving an online match before its end would otherwise keep the rank of a player about to lose it.
        if (!Game.IsNormalMode && !fight.IsGameOver())
            game.NetMatchLose();

        // A sweep that is left from the pause panel has had no result to end it, and would go on into the next fight.
        TouchManager.RMB = false;
        game.ClearAllCounsumables();
        ReturnTo(!Game.IsNormalMode ? ScreenNames.OnlineLobby : EquipmentHelp ? ScreenNames.Main : ScreenNames.CareerMap);
    }

    public void Store()
    {
        Platform.HideFeatureView();
        if (!game.IsAnimationLoadOver() || !game.IsRoleModelLoadOver())
            game.isShouldShowDownloadInfo = true;
        SceneManager.SetScene(ScreenNames.Store);
        SceneLoadMain.Open(SceneLoadMain.Menus);
    }

    public void Retry()
    {
        // The first item won sends the player to the menus, to learn how it is worn.
        if (EquipmentHelp)
            Next();
        else if (Game.IsNormalMode)
            LeaveFor(SceneLoadMain.Fight);
        else
            ReturnTo(ScreenNames.OnlineLobby);
    }

    public void SaleButtonClick()
    {
        saleTimeLimitPanel?.UpdateInfo();
        SaleBg?.Active = true;
        SaleBg?.LocalPosition = Vector3.Zero;
        SaleButton?.LocalPosition = Parked;
    }

    /// <summary>Counts the standing fighters and records the outcome; the returned sequence shows the result panel.</summary>
    public IEnumerable<Wait> Close(int lose)
    {
        alivePlayer = IsWon ? fight.PlayerTeam.Count(fighter => !fighter.IsDead()) : 0;
        RecordOutcome();
        return Game.IsNormalMode ? GameOver(lose) : OnlineGameover(lose);
    }

    private static void ReturnTo(string screen)
    {
        SceneManager.SetScene(screen);
        LeaveFor(SceneLoadMain.Menus);
    }

    private static void LeaveFor(string scene)
    {
        // A sweep that is left from the pause panel would otherwise go on to win the next online match.
        TouchManager.RMB = false;
        AudioManager.Instance?.StopMusic();
        SceneLoadMain.Open(scene);
        Platform.HideFeatureView();
    }

    private static void ShowGameOverFeatureview()
    {
        Platform.ShowFeatureView();
        Platform.ShowFullScreenSmall();
    }

    private static void PlayOverSound()
    {
        AudioManager.Instance?.StopMusic();
        AudioManager.Instance?.PlayAudioEffect(IsWon ? "win" : "lose");
    }

    private static string Gain(int amount) => FormattableString.Invariant($" + {amount}");

    private void RecordOutcome()
    {
        if (!IsWon)
        {
            game.RecordDefeat();
            return;
        }

        if (Game.IsNormalMode)
            game.RecordCareerWin();
        if (!fight.WasPlayerHurt)
            game.RecordPerfectWin();
    }

    private sealed class Statics
    {
        public int alivePlayer;
        public int LoseTime;
    }
}
