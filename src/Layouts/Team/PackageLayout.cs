/*
 * Puts the package screen together: one tab and one page for each entry of Tabs, and a stage with
 * the fighter's model. ScenePackage receives the page names and the tab objects, and each tab's
 * SceneSwitch names the page it opens. The bag is built before the fighters' page, which needs its
 * loader.
 */
using TripleBout.Core.Navigation;
using TripleBout.Screens.Team.Models;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Layouts.Team;

/// <summary>The package: its tabs, and the podium that the fighters' page and the bag share.</summary>
public static class PackageLayout
{
    private const string FighterPage = "Fighter";

    private static readonly (string Page, string Caption, NewRedPoint.NewRedType? News)[] Tabs =
    [
        (FighterPage, "FIGHTERS", NewRedPoint.NewRedType.Role),
        (ScreenNames.PackageEquipment, "EQUIPMENT", NewRedPoint.NewRedType.Equipment),
        (ScreenNames.PackageProperty, "SUPPLIES", null),
    ];

    public static void Build(MenuFrame frame)
    {
        // Handed to ScenePackage while still empty and filled by the loop below, in the same order
        // as subSceneNames.
        List<SceneObject> tabs = [];
        var screen = frame.Screen(ScreenNames.Package, new ScenePackage { subSceneNames = [.. Tabs.Select(tab => tab.Page)], subSceneMenus = tabs });
        screen.AddHeader("PACKAGE");
        foreach (var (page, caption, news) in Tabs)
        {
            // The count is read before the tab is added, so the three tabs stand at -324, -202 and
            // -80.
            var tab = screen.Widgets.AddTab("Button" + page, caption, -324 + (tabs.Count * 122), TeamParts.TabRow, 128).Owner;
            tab.Add(new SceneSwitch { sceneName = ScreenNames.Package, subSceneName = page, setScene = true });
            if (news is { } type)
            {
                // On the tab's top corner, clear of a caption that fills the tab.
                tab.Add(new NewRedPoint { type = type, red = tab.AddRedPoint(56, 20).Owner });
            }
            tabs.Add(tab);
        }

        var models = screen.Models.AddChild("RoleEquipment");
        var stage = screen.Widgets.AddGroup("Stage").ShownWhile(() => models.Active);
        TeamParts.AddStand(frame, stage, models, new RolesLoaderPackage());

        var bag = BagPageLayout.Build(Page(ScreenNames.PackageEquipment), screen.OverModels.AddGroup(ScreenNames.PackageEquipment));
        FighterPageLayout.Build(Page(FighterPage), screen.OverModels.AddGroup(FighterPage), bag);
        SuppliesPageLayout.Build(Page(ScreenNames.PackageProperty));

        // The group bears the same string as the entry in subSceneNames, so a page's name must
        // change in both places.
        SceneObject Page(string name) => screen.Widgets.AddGroup(name);
    }
}
