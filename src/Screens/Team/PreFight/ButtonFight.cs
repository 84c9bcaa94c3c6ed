using TripleBout.Core.Audio;
using TripleBout.Core.Startup;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.PreFight;

/// <summary>The button that leaves the menus for the current stage's fight.</summary>
public sealed class ButtonFight : Component, IPressHandler
{
    public void OnPress(bool isPressed)
    {
        if (isPressed)
            return;
        AudioManager.Instance?.PlayAudioEffect("s_fightstart");
        SceneLoadMain.Open(SceneLoadMain.Fight);
    }
}
