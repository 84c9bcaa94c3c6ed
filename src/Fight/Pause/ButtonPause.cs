using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Input;

namespace TripleBout.Fight.Pause;

/// <summary>Reports the back key in a career fight to analytics. The pause itself is made by the scene's other controls.</summary>
public sealed class ButtonPause : Component
{
    public void Pause() => Platform.FlurryLog("Level", "Level_Pause", Game.NormalGameLevel);

    protected override void OnFrame()
    {
        if (Controls.WasReleased(Controls.Back) && Game.IsNormalMode)
            Pause();
    }
}
