namespace TripleBout.Fight.MiniGames;

/// <summary>A one-tap timing game: time stands still for a tenth of a second, in which the player must touch. No arena uses it.</summary>
public sealed class SmallGame : Component
{
    public const float SmallGameTimeLimit = 0.1f;

    public bool IsGamePass;
    public bool IsSmallGameShouldPlay;

    private float smallGameStartTime;
    private float smallGameCurrentTime;

    public void StartSmallGame()
    {
        Clock.TimeScale = 0;
        smallGameStartTime = Clock.RealTime;
    }

    public bool IsSmallGameOver()
    {
        smallGameCurrentTime = Clock.RealTime;
        return smallGameCurrentTime - smallGameStartTime >= SmallGameTimeLimit;
    }

    public void SmallGameTouch() => IsGamePass = true;

    public bool IsSmallGamePass() => IsGamePass;

    public void StopSmallGame() => Clock.TimeScale = 1;
}
