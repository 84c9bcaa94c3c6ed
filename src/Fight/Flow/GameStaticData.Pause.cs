using TripleBout.Core.State;
using TripleBout.Engine.Input;
using TripleBout.Fight.Pause;

namespace TripleBout.Fight.Flow;

// Pausing through the fight's status. The fading panel, UIPause, is the other way to pause.
public sealed partial class GameStaticData
{
    /// <summary>Active while the status is <see cref="GameStatus.Pause"/>.</summary>
    public SceneObject gamePause => Widgets.Pause;

    /// <summary>The status that a pause interrupted.</summary>
    public static ref GameStatus lastGameStatus => ref Run.State<Statics>().lastGameStatus;

    public void PauseGame()
    {
        // Saving Pause as the status to come back to would leave the fight stuck.
        if (gameStatus == GameStatus.Pause || IsGameOver() || currentRole.Count == 0)
            return;
        lastGameStatus = gameStatus;
        gameStatus = GameStatus.Pause;
        gamePause.Active = true;
        foreach (var fighter in currentRole)
            fighter.Suspend(0);
        FightTime.Settle();
        if (Game.IsNormalMode)
            ReportLevelEvent("Level_Pause", Game.NormalGameLevel);
    }

    public void ResumeGame()
    {
        if (gameStatus != GameStatus.Pause)
            return;
        gameStatus = lastGameStatus;
        gamePause.Active = false;
        foreach (var fighter in currentRole)
            fighter.Resume(0);
        FightTime.Settle();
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
}
