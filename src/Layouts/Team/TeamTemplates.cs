/*
 * Pairs the template path that each team list's loader or factory names with the method that
 * builds that icon on a root object; a path without a pair in All has no builder here.
 */
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Editor;
using TripleBout.Screens.Team.Package;
using TripleBout.Screens.Team.Supplies;

namespace TripleBout.Layouts.Team;

/// <summary>The icons that the team screens' lists are made of.</summary>
public static class TeamTemplates
{
    public static IEnumerable<(string Path, Action<SceneObject> Build)> All =>
    [
        (EquipmentLoader.equipmentIconStr, BagPageLayout.BuildIcon),
        (PackageRoleIconLoader.IconTemplate, FighterPageLayout.BuildIcon),
        (PropertyLoader.IconTemplate, SuppliesPageLayout.BuildIcon),
        (RoleIconFactory.IconTemplate, TeamEditorLayout.BuildIcon),
    ];
}
