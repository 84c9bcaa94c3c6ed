using TripleBout.Core.Audio;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Editor;

/// <summary>The main menu's way to the team editor, with a red point after a fighter was gained.</summary>
public sealed class UITeamEditButton : Component
{
    public static ref bool NewRole => ref MenuSignals.NewRole;

    public required SceneObject redPoint { get; init; }

    public void OnTouch()
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        if (!SceneManager.Find().pushScene(ScreenNames.TeamEditor, new SceneParam()))
            return;

        // A visit to the online lobby leaves its mode behind, in which the career teams could not be edited.
        Game.IsNormalMode = true;
        redPoint.Active = NewRole = false;
    }

    protected override void OnCreate() => redPoint.Active = NewRole;

    protected override void OnFrame() => redPoint.Active = NewRole;
}
