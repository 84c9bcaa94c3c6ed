using TripleBout.Core.State;
using TripleBout.Fight.Flow;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Pause;

/// <summary>Pausing through the fight's status, which suspends the fighters. The fading panel, <see cref="UIPause"/>, is the other way to pause.</summary>
public sealed class FightPause(GameStaticData fight)
{
    /// <summary>Active while the status is <see cref="GameStatus.Pause"/>.</summary>
    public SceneObject gamePause => fight.Widgets.Pause;

    /// <summary>The status that a pause interrupted.</summary>
    public static ref GameStatus lastGameStatus => ref Run.State<Statics>().lastGameStatus;

    public void PauseGame()
    {
        // Saving Pause as the status to come back to would leave the fight stuck.
        if (gameStatus == GameStatus.Pause || fight.IsGameOver() || fight.currentRole.Count == 0)
            return;
        lastGameStatus = gameStatus;
        gameStatus = GameStatus.Pause;
        gamePause.Active = true;
        foreach (var fighter in fight.currentRole)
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
        foreach (var fighter in fight.currentRole)
            fighter.Resume(0);
        FightTime.Settle();
    }

    private sealed class Statics
    {
        public GameStatus lastGameStatus;
    }
}
