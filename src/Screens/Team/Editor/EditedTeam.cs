using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Editor;

/// <summary>The team that the editor works on: the current career team in career mode, otherwise the online team.</summary>
public static class EditedTeam
{
    public static bool Has(Game game, string role)
    {
        for (var index = 0; index < Game.TEAM_PLAYER_NUMBER; index++)
        {
            if (game.GetTeamPlayerBase0(index) == role)
                return true;
        }

        return false;
    }

    public static void Set(Game game, int index, string role)
    {
        if (Game.IsNormalMode)
            game.SetTeamPlayerBase0(index, role);
        else
            game.SetTeamOnlineBase0(index, role);
    }
}
