using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Pause;

/// <summary>
/// Decides whether game time runs. The pause status, the pause panel and a mini-game each stop it, and they may overlap,
/// so the time scale is always worked out from all three rather than saved and put back.
/// </summary>
public static class FightTime
{
    /// <summary>Whether the player has paused, in either way.</summary>
    public static bool IsPaused => GameStaticData.gameStatus == GameStaticData.GameStatus.Pause || UIPause.IsGamePause;

    /// <summary>Call after any of the three has changed.</summary>
    public static void Settle() => Clock.TimeScale = IsPaused || GameStaticData.gameStatus == GameStaticData.GameStatus.SmallGame ? 0 : 1;
}
