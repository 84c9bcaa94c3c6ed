/*
 * The grid is matched to the game's fighters every frame, so gaining or losing one needs no call
 * here. The dictionary holds the grid icon of each fighter by name and decides whether one must be
 * added or destroyed. The slots are filled only on request: on the first frame, and when
 * SetTeamIcons is called after a team change.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Editor;

/// <summary>Keeps the team editor's grid holding an icon for each owned fighter, and fills the team's slots.</summary>
public sealed class RoleIconFactory : Component
{
    public const string IconTemplate = "Prefab/TeamEdit/RoleIcon";

    private readonly Dictionary<string, SceneObject> iconSet = [];

    public required IReadOnlyList<RoleIcon> TeamIcons { get; init; }

    private Game game => field ??= MainManager.GetGame();

    public SceneObject AddRoleIcon(string roleName)
    {
        var icon = Templates.Spawn(IconTemplate, Owner);
        icon.Require<RoleIcon>().Change(roleName);
        icon.Name = roleName;
        return iconSet[roleName] = icon;
    }

    /// <summary>Shows the edited team and selects its first member.</summary>
    public void SetTeamIcons()
    {
        foreach (var (index, icon) in TeamIcons.Index())
            icon.Change(GetRoleName(index));
        // Selection copies the icon's name into the game, so it has to follow the renaming above.
        TeamIcons[0].SetSelected();
    }

    public string GetRoleName(int index) => game.GetTeamPlayerBase0(index);

    public void TeamIcon1Click() => Game.TeamEditRoleName = GetRoleName(0);

    public void TeamIcon2Click() => Game.TeamEditRoleName = GetRoleName(1);

    public void TeamIcon3Click() => Game.TeamEditRoleName = GetRoleName(2);

    protected override void OnFirstFrame() => SetTeamIcons();

    protected override void OnFrame()
    {
        var roles = game.GetAllRoles();
        for (var i = 0; i < roles.Count; i++)
        {
            // Equal answers mean that grid and game agree: bought with an icon, or neither.
            // Otherwise an existing icon belongs to a fighter no longer owned, and a missing one
            // has to be made.
            if (game.IsRoleBought(roles[i]) == iconSet.ContainsKey(roles[i]))
                continue;
            if (iconSet.Remove(roles[i], out var sold))
                sold.DestroyNow();
            else
                AddRoleIcon(roles[i]).Require<RoleIcon>().selectFrame.Alpha = 0;
            Owner.Require<Grid>().ArrangeSoon();
        }
    }
}
