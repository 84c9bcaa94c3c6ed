using TripleBout.Engine.Input;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Pause;

/// <summary>Pauses and resumes the fight with the back key.</summary>
public sealed class PauseKey : Component
{
    public required GameStaticData gameStaticData;

    // Input comes before game time moves on, so nothing more happens in the step of the key.
    protected override void OnInput()
    {
        if (!Controls.WasReleased(Controls.Back))
            return;
        if (GameStaticData.gameStatus == GameStaticData.GameStatus.Pause)
            gameStaticData.ResumeGame();
        else
            gameStaticData.PauseGame();
    }
}
