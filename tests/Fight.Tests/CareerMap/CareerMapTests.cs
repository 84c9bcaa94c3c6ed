/*
 * Drives the career map as a player would, by pressing buttons found by their path, and checks
 * pages, stage buttons, locked stages and layout. Most tests begin with OpenUpTo, which opens the
 * map with stages up to the given one, and then step or advance so that movements can end before
 * they look. Pages hold five stages: stage s is on page (s - 1) / 5 + 1, and the tenth page is
 * named Stages0. So stage 48 is Stages0/Stage3.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.CareerMap;
using TripleBout.Headless;
using TripleBout.Windowless.Input;
using static TripleBout.Harness.CareerRuns;

namespace TripleBout.Fight.Tests.CareerMap;

public class CareerMapTests
{
    [Theory]
    [InlineData(1, 1, "Stages1/Stage1")]
    [InlineData(5, 1, "Stages1/Stage5")]
    [InlineData(6, 2, "Stages2/Stage1")]
    [InlineData(48, 10, "Stages0/Stage3")]
    public void The_map_opens_at_the_last_open_stage_and_a_press_chooses_it(int stage, int mission, string button)
    {
        using var run = OpenUpTo(stage);
        Assert.Equal(mission, Map(run).MissionIndex);
        Assert.Equal(mission > 1, run.Find("PreviousMission").Require<Button>().Enabled);
        Assert.Equal(mission < 10, run.Find("NextMission").Require<Button>().Enabled);
        Assert.NotNull(run.Find(button).Find("Next"));

        // None of the cases is stage 2, so the value checked below can only come from the press.
        Game.NormalGameLevel = 2;
        run.Press(button);
        Assert.Equal((ScreenNames.CareerTeam, stage), (run.Screen, Game.NormalGameLevel));

        // Escape on the team screen must lead back to the map.
        run.Tap(Key.Escape);
        Assert.Equal(ScreenNames.CareerMap, run.Screen);
    }

    [Fact]
    public void Quick_turns_leave_one_page_in_reach_even_in_a_wide_window()
    {
        using var run = OpenUpTo(12);
        Display.Resize(1680, 720);
        run.Step();
        // Stage 12 opens page 3; two turns forward and three back end on page 2, if no quick press
        // is lost.
        foreach (var arrow in new[] { "NextMission", "NextMission", "PreviousMission", "PreviousMission", "PreviousMission" })
            run.Press(arrow);
        run.Advance(1);

        // An icon counts as reachable when some pixel of its hit area can be pressed, so pages
        // that show at the sides of the wide window must not respond.
        var reachable = run.Find(ScreenNames.CareerMap).GetAllBelow<UILevelIcon>()
            .Where(icon => icon.Owner.Require<HitArea>().FindReachablePixel() is not null);
        Assert.Equal([6, 7, 8, 9, 10], reachable.Select(icon => icon.Index));
        // Five stages with two stars apiece give 10 of the 15 that the page offers.
        Assert.Equal("10/15", run.Find("Banner/Stars/Label").Require<Label>().Text);
    }

    [Fact]
    public void The_next_stages_ring_spreads_behind_its_number_plate()
    {
        using var run = OpenUpTo(1);
        run.Advance(1);

        var button = run.Find("Stages1/Stage1");
        // The position in the list of widgets stands for the drawing order: a lower index is drawn
        // earlier and lies behind.
        var order = World.FindAll<Widget>().Index().ToDictionary(drawn => drawn.Item, drawn => drawn.Index);
        var (plate, wave) = (button.Find("Plate")!.Require<Widget>(), button.Find("Next/Wave")!.Require<Widget>());
        // Without an overlap the order would prove nothing, so visibility and overlap are checked
        // first.
        Assert.True(wave.IsVisible && wave.ScreenBox.Overlaps(plate.ScreenBox));
        Assert.True(order[wave] < order[plate], "The ring is drawn over the plate.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(48)]
    public void A_4_3_window_draws_the_map_no_smaller_than_the_smallest_text_of_a_wide_one(int stage)
    {
        using var run = OpenUpTo(stage);
        Display.Resize(1024, 768);
        run.Advance(1);

        // Both checks return lists of complaints, joined here so that a failure prints them
        // together.
        List<string> small = [.. SmallText.Shown(), .. LayoutCheck.Faults()];
        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small));
    }

    [Theory]
    [InlineData("Stages1/Stage3", "xuanGuan_guanQia_4_anNiu", 2, null)]
    [InlineData("Stages1/Stage5", "xuanGuan_guanQia_9_anNiu", 2, "xuanGuan_jinYingTuBiao")]
    [InlineData("Stages2/Stage5", "xuanGuan_boss_anNiu", 2, "xuanGuan_BossTuBiao")]
    [InlineData("Stages3/Stage2", "xuanGuan_guanQia_5_anNiu", 0, null)]
    [InlineData("Stages3/Stage3", "xuanGuan_guanQiaWeiJieSuo", 0, null)]
    [InlineData("Stages0/Stage3", "xuanGuan_3boss_anNiu", 0, null)]
    public void A_button_shows_its_stages_kind_and_state(string button, string face, int stars, string? badge)
    {
        using var run = OpenUpTo(12);
        var icon = run.Find(button).Require<UILevelIcon>();

        Assert.Equal(face, icon.mSprite.SpriteName);
        // Stars that were not won are destroyed but stay in the array, so the living ones are
        // counted.
        Assert.Equal(stars, icon.stars.Count(star => !star.IsDestroyed));
        // A stage without a badge has no such child, and the null that results matches the null in
        // its case.
        Assert.Equal(badge, icon.Owner.Find("Badge")?.Require<Sprite>().SpriteName);
        // Stages3/Stage2 is stage 12, the last open one, and the one case here that keeps the
        // effect.
        Assert.Equal(icon.Index == 12, !icon.texiao.IsDestroyed);
    }

    [Theory]
    [InlineData("Stages3/Stage3", "")]
    [InlineData("Stages3/Stage5", "Your life betrays you.")]
    public void A_locked_stage_opens_nothing_and_a_milestone_taunts_for_a_while(string button, string taunt)
    {
        using var run = OpenUpTo(12);
        var icon = run.Find(button).Require<UILevelIcon>();

        run.Press(button);
        run.Advance(1);
        // The level is still 12, so the press neither left the map nor chose the locked stage.
        Assert.Equal((ScreenNames.CareerMap, 12), (run.Screen, Game.NormalGameLevel));
        // The bubble is shown by its scale: 1 while a taunt is up, 0 when there is none.
        Assert.Equal((taunt, taunt == "" ? 0f : 1), (icon.infoLabel.Text, icon.Info.LocalScale.X));

        run.Advance(3);
        Assert.Equal(Vector3.Zero, icon.Info.LocalScale);
    }

    [Theory]
    [InlineData("Stages3/Stage3", true)]
    [InlineData("Stages3/Stage5", false)]
    public void Only_a_locked_stage_that_has_no_taunt_shakes_its_head_when_pressed_and_it_comes_back_to_its_place(string button, bool shakes)
    {
        using var run = OpenUpTo(12);
        var stage = run.Find(button);
        var home = stage.LocalPosition;

        run.Press(button);
        run.Step(6);
        Assert.Equal(shakes, MathF.Abs(stage.LocalPosition.X - home.X) > 1);

        // The second press comes while a shaking button is off its place. A shake that took that
        // spot for its home would leave the button displaced, which the last check would catch.
        run.Press(button);
        run.Step(3);
        run.Advance(1);
        Assert.Equal(home, stage.LocalPosition);
    }

    [Fact]
    public void Stage_five_waits_behind_a_popup_until_its_opponents_have_loaded()
    {
        using var run = TestRun.Start(() => SceneManager.SetScene(ScreenNames.CareerMap), new() { Profile = OpenProfile(5) });
        World.Load(SceneLoadMain.Menus);
        run.Until(() => run.CanPress("Stages1/Stage5"));
        run.Press("Stages1/Stage5");
        // The popup covers the map, so the same button cannot be pressed until the wait is over.
        Assert.Equal((ScreenNames.CareerMap, false), (run.Screen, run.CanPress("Stages1/Stage5")));
        Assert.StartsWith("Waiting for downloading", run.Find("StageDownload/Window/Text").Require<Label>().Text);

        run.Until(() => run.CanPress("Stages1/Stage5"));
        // The end of the wait does not open the stage by itself; it takes a second press.
        run.Press("Stages1/Stage5");
        Assert.Equal(ScreenNames.CareerTeam, run.Screen);
    }

    [Fact]
    public void A_container_fills_itself_with_every_stage_from_the_template()
    {
        using var run = OpenUpTo(1);
        var container = new SceneObject("Islands1");
        // Adding the component is enough: the icons are there before any step is taken.
        container.Add<IslandContainer>();

        Assert.Equal(Enumerable.Range(1, 48), container.GetAllBelow<UILevelIcon>().Select(icon => icon.Index));
        container.DestroyNow();
    }

    private static UILevel Map(TestRun run) => run.Find(ScreenNames.CareerMap).Require<UILevel>();
}
