using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.CareerMap;
using TripleBout.Fight.Hud;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// Where the widgets that the newcomer uses stand in a window of one size. They are read off the same screens, played with
/// no window at that size, so that the real window is touched only where a player would see the widget.
/// </summary>
internal static class WidgetPlaces
{
    /// <summary>The pixels, counted from the window's top left, to click on the way from the main menu to a stage's fight, as the menus stand when it is the newest stage.</summary>
    public static StageWay WayTo(int stage, PixelSize size)
    {
        var profile = SampleProfiles.Newcomer();
        for (var won = 1; won < stage; won++)
            profile = profile.With(ProfileKeys.StageState(won), Game.GameStar3);
        using var run = TestRun.InMenus(profile.With(ProfileKeys.StageState(stage), Game.GameUnlocked), ScreenNames.Main, new() { Size = size });
        var career = run.PixelOf("Career");
        run.Press("Career");
        run.Advance(1);
        var icon = World.FindAll<UILevelIcon>().Single(each => each.Index == stage && each.Owner.IsActiveInScene).Owner;
        var stageIcon = run.PixelOf(icon);
        run.Press(icon);
        run.Advance(1);
        return new StageWay(InWindow(career, size), InWindow(stageIcon, size), InWindow(run.PixelOf("Fight"), size));
    }

    /// <summary>The pixels to click from the main menu to a level bought for a fighter of the team, by the team editor.</summary>
    public static UpgradeWay ToUpgrade(PixelSize size)
    {
        using var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.Gems, 100), ScreenNames.Main, new() { Size = size });
        var team = run.PixelOf("Team");
        run.Press("Team");
        run.Advance(1);
        var seats = Enumerable.Range(1, Game.TEAM_PLAYER_NUMBER).Select(order => InWindow(run.PixelOf("player" + order), size)).ToArray();
        var starters = Enumerable.Range(0, Game.TEAM_PLAYER_NUMBER).Select(run.Game.GetTeamPlayerBase0).ToArray();
        var (upgrade, done) = (run.PixelOf("Upgrade"), run.PixelOf("Done"));
        run.Press("Upgrade");
        run.Advance(1);
        var (buy, close) = (run.PixelOf("UpgradePanel/Window/Buy"), run.PixelOf("UpgradePanel/Window/Close"));
        return new UpgradeWay(InWindow(team, size), seats, InWindow(upgrade, size), InWindow(done, size), InWindow(buy, size), InWindow(close, size), starters);
    }

    /// <summary>
    /// The boxes, in the window's pixels, of the two special buttons' faces, of the long bar of the player's life, of the
    /// reserves' bars and of the computer's first meter, which is full while its special is ready.
    /// </summary>
    public static FightPlaces InFight(PixelSize size)
    {
        using var bout = Bout.Open(new FightPlan { Stage = 2 }, new TestRunOptions { Size = size });
        bout.Advance(1);
        var life = World.FindAll<LifeBar>().Single(bar => bar.Side == PLAYER_INDEX).Life.ScreenBox;
        var (upper, lower) = (bout.Fight.PlayerCards[1].blood.ScreenBox, bout.Fight.PlayerCards[2].blood.ScreenBox);
        var meter = bout.Fight.skill1AI.ScreenBox;
        return new FightPlaces(Face("SmallSpecial/Button"), Face("BigSpecial/Button"), InWindow(life), InWindow(upper), InWindow(lower), InWindow(meter));

        // The display counts its rows from the bottom, and the window from the top.
        Box InWindow(Box box) => new(new(box.Min.X, size.Height - box.Max.Y), new(box.Max.X, size.Height - box.Min.Y));

        // The middle of the face: the meter's ring around it is coloured even while the button is grey.
        Box Face(string path)
        {
            var face = bout.Run.Find(path).Require<Sprite>().ScreenBox;
            return InWindow(new Box(face.PointAt(new(0.25f)), face.PointAt(new(0.75f))));
        }
    }

    // The display counts its rows from the bottom, and the window from the top.
    private static Vector2 InWindow(Vector2 pixel, PixelSize size) => new(pixel.X, size.Height - pixel.Y);
}
