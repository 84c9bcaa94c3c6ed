using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Screens.Team.Editor;

/// <summary>The team editor's drag hint, which goes for good once a fighter has been dropped on a slot.</summary>
public sealed class TeamEditHelp : Component
{
    public const string TeamEditHelpStr = ProfileKeys.TeamDragHintSeen;

    public static int helpFlag => Preferences.ReadInt(TeamEditHelpStr);

    public static void Over() => Saved.SetFlag(TeamEditHelpStr);

    protected override void OnFrame()
    {
        if (helpFlag != 0)
            Owner.Destroy();
    }
}
