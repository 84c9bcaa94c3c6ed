using TripleBout.Core.State;
using TripleBout.Core.State.Profile;

namespace TripleBout.Screens.Team.Editor;

/// <summary>The one-time hint at the main menu's team button.</summary>
public sealed class TeamEditButtonHelp : Component
{
    public const string TeamEditButtonHelpStr = ProfileKeys.TeamButtonHintSeen;

    /// <summary>There is something to hint at: the player has a fighter who could join a team.</summary>
    public bool IsDue => game.HasReserve();

    private Game game => field ??= MainManager.GetGame();

    public void Over()
    {
        if (IsDue && Saved.FirstTime(TeamEditButtonHelpStr))
            Owner.Destroy();
    }

    protected override void OnCreate()
    {
        if (Saved.Flag(TeamEditButtonHelpStr))
            Owner.Destroy();
    }
}
