using TripleBout.Core.State.Profile;

namespace TripleBout.Screens.Team.Editor;

/// <summary>The one-time hint at the main menu's team button.</summary>
public sealed class TeamEditButtonHelp : Component
{
    public const string TeamEditButtonHelpStr = ProfileKeys.TeamButtonHintSeen;

    public void Over()
    {
        if (Saved.FirstTime(TeamEditButtonHelpStr))
            Owner.Destroy();
    }

    protected override void OnCreate()
    {
        if (Saved.Flag(TeamEditButtonHelpStr))
            Owner.Destroy();
    }
}
