using TripleBout.Core.Navigation;
using TripleBout.Fight.CareerMap;
using TripleBout.Layouts.Hud;

namespace TripleBout.Layouts.CareerMap;

/// <summary>The career map: an island for each mission, with an arrow on either side.</summary>
public static class CareerMapLayout
{
    /// <summary>Clouds around the island, most of them in the water that only a wide or a tall window shows.</summary>
    private static readonly (float X, float Y, float Size)[] Clouds =
    [
        (-385, 140, 112), (395, 146, 92), (-392, -176, 128), (-505, 10, 92), (500, -6, 132), (500, -176, 84), (-196, 220, 76), (226, 222, 88),
    ];

    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.CareerMap);
        var root = screen.Widgets;
        screen.Backdrop.SpriteName = "map_sea";
        AddClouds(root, screen.Backdrop);
        SceneObject[] pages = [.. Missions.All.Select((mission, i) => AddPage(root, mission, i + 1))];
        screen.AddHeader("CAREER");

        var foot = root.Edge(Anchor.Bottom).AddPanel("Banner", Look.Panel, x: 0, y: 34, width: 380, height: 52).Owner;
        var previous = foot.AddIconButton("PreviousMission", "glyph_left", Look.Secondary, x: -222, y: 0, size: 50);
        var next = foot.AddIconButton("NextMission", "glyph_right", Look.Secondary, x: 222, y: 0, size: 50);
        var map = root.Add(new UILevel { missions = pages, arrowButtons = [previous, next] });
        previous.OnClick(map.OnLeftButtonTouch);
        next.OnClick(map.OnRightButtonTouch);

        root.Add(new MissionBanner
        {
            Map = map,
            Missions = Missions.All,
            Sea = screen.Backdrop,
            Number = foot.AddText("Number", "", Look.Caption with { Size = HudParts.SmallestText, Color = Look.Sky }, x: -170, y: 13, width: 0, align: Anchor.Left),
            Title = foot.AddText("Name", "", Look.Title with { Size = 21 }, x: -172, y: -7, width: 250, align: Anchor.Left),
            Stars = foot.AddAmount("Stars", "star", "", x: 106, y: 0, size: 26).Label,
        });
    }

    /// <summary>They take some of the sea's colour, so that they don't glare on the missions that are set at night.</summary>
    private static void AddClouds(SceneObject root, Sprite sea)
    {
        foreach (var (i, (x, y, size)) in Clouds.Index())
        {
            var cloud = root.AddPicture("Cloud", "map_cloud", x, y, size);
            cloud.Owner.Bob(int.IsEvenInteger(i) ? 18 : -18, 0, 5 + i);
            cloud.Owner.Add(new Watcher(() => cloud.Color = Color.Mix(Color.White, sea.Color, 0.45f)));
        }
    }

    private static SceneObject AddPage(SceneObject root, Mission mission, int number)
    {
        var page = root.AddGroup("Mission" + number);
        var island = page.AddGroup("Stages" + number % UILevel.MissionCount).Add(new Panel());
        island.Owner.AddPicture("Island", mission.Picture);
        foreach (var (place, stage) in UILevel.StagesOf(number).Index())
            StageButtonLayout.Build(island.Owner.AddGroup("Stage" + (place + 1), mission.Route[place].X, mission.Route[place].Y), stage);

        // A tween shows its start once, so it must not begin before the pager has given it one.
        page.Add(new MoveTween { Enabled = false, Duration = 0.45f, Easing = Easing.InOut });
        page.Add(new MissionPage { Content = island });
        return page;
    }
}
