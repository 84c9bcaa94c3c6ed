/*
 * Closes the pause panel through UIPause.hide, either when the button is released, with a click
 * sound, or when the back key is released, without one.
 */
using TripleBout.Core.Audio;
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Pause;

/// <summary>The pause panel's resume button; the back key does the same.</summary>
public sealed class ButtonResume : Component, IPressHandler
{
    public required UIPause uiPause;

    public void OnPress(bool isPressed)
    {
        if (isPressed)
            return;
        AudioManager.Instance?.PlayAudioEffect("s_button");
        uiPause.hide();
    }

    protected override void OnFrame()
    {
        if (Controls.WasReleased(Controls.Back))
            uiPause.hide();
    }
}
