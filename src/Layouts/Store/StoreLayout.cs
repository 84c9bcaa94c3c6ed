using TripleBout.Core.Navigation;
using TripleBout.Screens.Store;

namespace TripleBout.Layouts.Store;

/// <summary>The store screen's header and tabs. Each page has a layout of its own, built into a <see cref="StorePage"/>.</summary>
public static class StoreLayout
{
    private const float TabWidth = 134;
    private const float TabStep = 128.4f;
    private const float TabRow = 165;

    private static readonly (string Page, string Caption, string Icon)[] Tabs =
    [
        (ScreenNames.StoreCharacters, "FIGHTERS", "fighter"),
        (ScreenNames.StoreSupplies, "SUPPLIES", "dj_2"),
        (ScreenNames.StorePackages, "LOTTERY", "wheel"),
        (ScreenNames.StoreGiftPacks, "GIFTS", "gift"),
        (ScreenNames.StoreGold, "GOLD", Look.GoldIcon),
        (ScreenNames.StoreGem, "GEMS", Look.GemIcon),
    ];

    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.Store, new SceneUIStore { subSceneNames = [.. Tabs.Select(tab => tab.Page)] });
        screen.AddHeader("STORE");
        var menu = screen.Widgets.AddGroup("MenuLeft", 0, TabRow);
        foreach (var (index, (page, caption, icon)) in Tabs.Index())
        {
            var tab = menu.AddTab("Button" + page, caption, Placing.InRow(index, Tabs.Length, TabStep), 0, TabWidth).Owner;
            tab.GetAllBelow<Label>().ForEach(label => label.Owner.LocalPosition += new Vector3(13, 0, 0));
            tab.Add(new SceneSwitch { sceneName = ScreenNames.Store, subSceneName = page, setScene = true });
            tab.AddPicture("Icon", icon, -42, 2, 30);
        }

        // The navigator shows the free spin's red point at (104, 14) from its parent: the lottery tab's upper right corner.
        var lottery = menu.Find("Button" + ScreenNames.StorePackages)!;
        frame.Navigator.StoreRed = lottery.AddGroup("FreeSpin", -50, 0).AddRedPoint(104, 14).Owner;
    }
}
