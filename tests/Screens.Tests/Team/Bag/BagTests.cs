/*
 * Checks the bag in the package screen: wearing items by dragging them to a fighter's three slots,
 * combining, selling, tips, the drag hint and scrolling. Most tests give a profile to OpenBag, act
 * through presses or drags, then compare the screen with the game's state. Worn and
 * GetPropertyNumber read that state, Cells reads the list as shown, and AllItems adds up bag and
 * fighters to prove that nothing was lost or doubled. Items are named by grade and id, and Owning
 * takes grade, id and count.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;
using TripleBout.Headless;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Package;
using static TripleBout.Screens.Tests.Team.TeamRuns;

namespace TripleBout.Screens.Tests.Team.Bag;

public class BagTests
{
    /// <summary>
    /// A cell's name ends in the grade and the id, so this is item 3 of grade 1. The letter in
    /// front goes with the grade: c for 1, b for 2 and a for 3.
    /// </summary>
    private const string Feather = "c_1_3";
    private const string Blood = "c_1_4";

    [Fact]
    public void A_dragged_item_is_worn_shown_in_the_stats_and_kept_over_a_restart()
    {
        using var run = OpenBag(Owning((1, 3, 1), (1, 4, 2)));
        Assert.NotNull(run.Find("Equipment/DragHint"));

        run.Drag(Blood, "Slot2");

        Assert.Equal([0, 4, 0], Worn(run));
        Assert.Equal("1", run.Text(Blood + "/Count"));
        // The bonus is 8% of the fighter's level-1 health, cut to a whole number.
        Assert.Equal("+" + (int)(0.08f * run.Game.GetPlayerHp("xizhuang", 1)), run.Text("HP/Bonus"));
        Assert.Contains("s_equip", run.Sounds);
        Assert.Empty(World.FindAll<EquipmentHelp>());

        // Starts again from what was saved, so an item worn only on the screen would be missing.
        run.Restart(SceneLoadMain.Menus);
        Assert.Equal([0, 4, 0], Worn(run));
        Assert.Equal(1, run.Game.GetPropertyNumber(1, 4));
    }

    /// <summary>
    /// At first items 5 and 6 of grade 2 are worn in slots 1 and 2, and one item 4 of grade 1 is in
    /// the bag. A bag item sends the worn one back to the bag. A worn item dropped on another's
    /// icon only comes off, giving 0, 6, 0, but dropped beside the icon it takes the slot, giving
    /// 0, 5, 0, and the other comes off.
    /// </summary>
    [Theory]
    [InlineData(Blood, "Slot1", false, new[] { 4, 6, 0 }, 1)]
    [InlineData(Blood, "Slot1", true, new[] { 4, 6, 0 }, 1)]
    [InlineData(Blood, "Bag", false, new[] { 5, 6, 0 }, 0)]
    [InlineData("Slot1/yb_2_5", "Slot1", false, new[] { 5, 6, 0 }, 0)]
    [InlineData("Slot1/yb_2_5", "Slot3", false, new[] { 0, 6, 5 }, 0)]
    [InlineData("Slot1/yb_2_5", "Slot2", false, new[] { 0, 6, 0 }, 1)]
    [InlineData("Slot1/yb_2_5", "Slot2", true, new[] { 0, 5, 0 }, 0)]
    [InlineData("Slot1/yb_2_5", "Bag", false, new[] { 0, 6, 0 }, 1)]
    public void A_drop_moves_items_without_losing_one_or_gaining_one(string item, string target, bool besideIcon, int[] worn, int capesInBag)
    {
        using var run = OpenBag(Wearing(Owning((1, 4, 1)), 5, 6));
        // Gains is compared as well because an item that returns to the bag must not count as
        // newly got.
        var (before, gains) = (AllItems(run), Gains(run));
        var box = run.Find(target).GetBelow<HitArea>()!.ScreenBox;

        // The share 0.95 lies near the edge of the target's box, still in the slot but off the
        // icon in its middle.
        run.Drag(run.PixelOf(item), run.PixelOf("ButtonEquipment"), box.PointAt(new Vector2(0.5f, besideIcon ? 0.95f : 0.5f)));
        run.Step();

        Assert.Equal(worn, Worn(run));
        Assert.Equal(before, AllItems(run));
        Assert.Equal(gains, Gains(run));
        Assert.Equal(capesInBag, run.Game.GetPropertyNumber(2, 5));
        Assert.Equal(capesInBag > 0, run.CanPress("Grid/b_2_5"));
    }

    [Fact]
    public void Random_drags_among_fighters_keep_every_item_and_the_slots_true()
    {
        using var run = OpenBag(Owning((1, 3, 1), (1, 4, 2), (2, 4, 1), (3, 9, 1)));
        // The fixed seed gives the same drags in each run, so a failure can be repeated.
        var (before, dice) = (AllItems(run), new Random(7));
        var slots = Enumerable.Range(1, 3).Select(slot => run.Find("Slot" + slot)).ToArray();
        for (var drag = 0; drag < 150; drag++)
        {
            // Changes the fighter before every twentieth drag, first at 19; the upper bound of
            // Next is exclusive, so this picks Hero1 to Hero3.
            if (drag % 20 == 19)
                run.Press("Hero" + dice.Next(1, 4));
            // Gathered again for each drag, since a drop can create and remove icons.
            var icons = World.FindAll<EquipmentIcon>();
            // The box is enlarged so that some drops land just outside a slot.
            var area = slots[dice.Next(3)].Require<HitArea>().ScreenBox.Grown(20);
            run.Drag(run.PixelOf(icons[dice.Next(icons.Count)].Owner), area.PointAt(new Vector2(dice.NextSingle(), dice.NextSingle())));

            Assert.Equal(before, AllItems(run));
            // The icons in the slots must agree with the stored items, with 0 for an empty slot.
            // SingleOrDefault throws if two icons share one slot.
            Assert.Equal(Worn(run, Game.CharacterHeroName), slots.Select(slot => slot.GetAllBelow<EquipmentIcon>().SingleOrDefault()?.Index ?? 0));
        }
    }

    [Theory]
    [InlineData(Blood, "Item/Sell")]
    [InlineData("Slot1/yb_2_5", "Hero1")]
    public void A_drag_whose_item_a_second_finger_takes_away_drops_nothing(string item, string pressed)
    {
        using var run = OpenBag(Wearing(Owning((1, 4, 1)), 5));
        var target = run.PixelOf("Slot3");
        // This finger carries the item to slot 3 and stays down while another press sells the item
        // or changes the fighter.
        run.Run.Input.FingerDown(40, run.PixelOf(item));
        run.Step();
        run.Run.Input.FingerMove(40, target);
        run.Step();
        run.Hold(pressed).Dispose();
        // Only now is the item let go, when it no longer belongs to the drag, so slot 3 must stay
        // empty.
        run.Run.Input.FingerUp(40, target);
        run.Step(2);
        // The fighters stand by name: mengnan, nvqiangshou, xizhuang.
        run.Press("Hero3");
        run.Step();

        Assert.Equal([5, 0, 0], Worn(run));
        // The fighter switched to must not receive the item of the one it was taken from.
        Assert.Equal([0, 0, 0], Worn(run, "mengnan"));
        Assert.True(run.CanPress("Slot1/yb_2_5"));
        Assert.Single(run.Find("Slot1").GetAllBelow<EquipmentIcon>());
    }

    [Fact]
    public void The_last_of_a_kind_stays_grey_at_the_end_and_cannot_be_worn_twice()
    {
        using var run = OpenBag(Owning((1, 3, 1), (3, 5, 1), (2, 9, 1)));
        Assert.Equal(["a_3_5", "b_2_9", Feather], Cells(run));

        run.Drag("a_3_5", "Slot1");
        // The only copy is already worn and its cell is grey, so this drag must do nothing.
        run.Drag("Grid/ya_3_5", "Slot2");

        // Cells go from high grade to low, but a kind with no copy left moves behind all others,
        // even from grade 3.
        Assert.Equal(["b_2_9", Feather, "ya_3_5"], Cells(run));
        Assert.Equal([5, 0, 0], Worn(run));
        Assert.False(run.IsEnabled("Item/Sell"));
    }

    [Fact]
    public void Two_items_combine_into_the_next_level_up_to_the_third()
    {
        using var run = OpenBag(Owning((1, 3, 4), (3, 3, 1)));
        run.Press(Feather);
        // Each combination uses up two: four of grade 1 become two of grade 2, and the next two
        // make one of grade 3.
        Combine(run);
        Combine(run);
        Assert.Equal(["a_3_3", "b_2_3"], Cells(run));
        Assert.Equal("DEF + 13%", run.Text("Selected/Effect"));
        Assert.Equal(2, run.Game.Level2PropertyGetNumberLongTime);

        // Nothing is pressed to choose the item: once the last of grade 1 was used, the selection
        // moved to what it became.
        Combine(run);
        Assert.Equal(["a_3_3"], Cells(run));
        Assert.Equal(2, run.Game.GetPropertyNumber(3, 3));
        // Two of grade 3 are in the bag, so it is the grade and not the number that rules out
        // another combination.
        Assert.False(run.IsEnabled("Combine"));
    }

    [Theory]
    [InlineData(1, "b_2_3")]
    [InlineData(2, "a_3_3")]
    public void A_combination_shows_what_the_two_items_became_until_its_sheet_is_closed(int level, string became)
    {
        // Exactly two, so the original cell disappears and only the result is left.
        using var run = OpenBag(Owning((level, 3, 2)));
        run.Press(Cells(run)[0]);
        run.Press("Combine");
        run.Advance(0.5f);

        var picture = run.Find("Combined/Window/Prize/Item/Picture").Require<Sprite>().SpriteName;
        Assert.Equal((run.Game.GetPropertyName(3), run.Game.GetPropertyDes(3, level + 1)), (run.Text("Combined/Window/Name"), run.Text("Combined/Window/Effect")));
        Assert.Equal(run.Find(became + "/Picture").Require<Sprite>().SpriteName, picture);
        Assert.Empty(LayoutCheck.Faults());
        // The result is already in the bag, but the sheet lies over it and takes the presses until
        // it is closed.
        Assert.False(run.CanPress(became));

        run.Press("Combined/Window/Ok");
        Assert.True(run.CanPress(became));
    }

    [Fact]
    public void Its_fighters_read_in_the_order_of_the_fighters_page_and_one_bought_takes_its_place()
    {
        // The veteran lacks this one fighter, so that it can be added below after the bag has been
        // built.
        using var run = TeamRuns.OpenPackage(SampleProfiles.Veteran().With(ProfileKeys.RoleLevel("langren"), 0));
        run.Step(3);
        run.Press("ButtonEquipment");
        run.Step(2);
        // Raises the level directly instead of going through the store; the bag has to notice the
        // change in the game by itself.
        run.Game.SetRoleLevel("langren", 1);
        run.Step(2);

        var shown = run.Find("Heroes/View/Grid").Require<Grid>().Cells.Select(cell => cell.Require<HeroIcon>().HeroName).Where(name => name != "");
        run.Press("ButtonFighter");
        run.Step(2);
        Assert.Equal(run.Find("Fighters/View/Grid").Require<Grid>().Cells.Select(cell => cell.Name), shown);
    }

    [Fact]
    public void An_item_sells_for_a_hundred_and_the_last_leaves_nothing_selected()
    {
        using var run = OpenBag(Owning((1, 3, 1), (3, 4, 2)));
        run.Press("Item/Sell");
        run.Press("Item/Sell");

        // Two sales at 100 each on top of 1000. The highest grade was selected from the start, so
        // no item had to be pressed.
        Assert.Equal(1200, run.Game.Money1);
        Assert.Equal([Feather], Cells(run));
        // The selection does not move on to the remaining item, so a further press cannot sell
        // something that was not chosen.
        Assert.False(run.CanPress("Item/Sell"));

        run.Press(Feather);
        Assert.True(run.IsEnabled("Item/Sell"));
        // A single copy can be sold, but combining needs two.
        Assert.False(run.IsEnabled("Combine"));
    }

    [Fact]
    public void An_empty_bag_offers_neither_to_combine_nor_to_sell_and_shows_no_price()
    {
        using var run = OpenBag(SampleProfiles.Newcomer());

        Assert.Empty(Cells(run));
        // The buttons are hidden, not merely disabled, and the prompt takes their place.
        Assert.Equal((false, false), (run.Find("Item/Sell").IsActiveInScene, run.Find("Item/Combine").IsActiveInScene));
        Assert.True(run.Find("Item/Prompt").IsActiveInScene);
    }

    [Fact]
    public void A_long_press_explains_the_item_until_it_ends()
    {
        using var run = OpenBag(Owning((1, 3, 1)));
        var name = run.Find("Tip/Name").Require<Label>();
        // The finger stays down for the length of this block and is lifted at its end.
        using (run.Hold(Feather))
        {
            // The tip is still hidden after 0.5 seconds and visible after 0.7, so a short press
            // does not bring it up.
            run.Advance(0.5f);
            Assert.False(name.IsVisible);
            run.Advance(0.2f);
            Assert.True(name.IsVisible);
            Assert.Equal("Sky Angel's Feather", name.Text);
        }

        Assert.False(name.IsVisible);
    }

    [Theory]
    [InlineData("a_3_7", 1280, 720)]
    [InlineData("a_3_7", 1024, 768)]
    [InlineData("a_3_7", 2560, 1080)]
    [InlineData("Slot1/yb_2_5", 1024, 768)]
    public void A_tip_covers_no_other_item_and_keeps_off_the_fighter(string item, int width, int height)
    {
        using var run = OpenBag(Wearing(SampleProfiles.Veteran(), 5), new() { Size = new(width, height) });
        using (run.Hold(item))
        {
            run.Advance(0.8f);
            var tip = run.Find("Tip").Require<Widget>().ScreenBox;
            // An empty box overlaps nothing, so without this check a tip that never appeared would
            // pass the next one.
            Assert.False(tip.IsEmpty);
            // Leaves out the held item itself, which the tip may cover, but includes those worn in
            // the slots.
            var others = World.FindAll<EquipmentIcon>().Where(icon => icon.Owner != run.Find(item)).Select(icon => icon.Owner.Require<HitArea>().ScreenBox);
            Assert.DoesNotContain(others, box => box.Overlaps(tip));
            // The tip may not pass the bag's right edge; the 1 allows for rounding.
            Assert.True(tip.Max.X <= run.Find("Bag").Require<Widget>().ScreenBox.Max.X + 1, "The tip reaches over the fighter.");
        }
    }

    [Fact]
    public void The_drag_hand_sets_off_from_the_item_it_is_about_and_only_while_that_shows()
    {
        using var run = OpenBag(SampleProfiles.Veteran().With(ProfileKeys.EquipmentCount(1, 3), 1));
        var hand = run.Find("Equipment/DragHint/Shown/Hand");
        var list = run.Find("Bag/View").Require<ScrollView>();
        // The item that the hint is about lies outside the visible part of the full list at first,
        // so the hand has nothing to start from.
        Assert.False(hand.IsActiveInScene);

        list.Reveal(run.Find(Feather));
        run.Advance(1);
        Assert.True(hand.IsActiveInScene);
        // The tween's start is relative to the hand's parent and has to be brought into world
        // space before it is compared with the item's position.
        var start = hand.Parent!.ToWorld(hand.Require<MoveTween>().From);
        Assert.True(Vector3.Distance(run.Find(Feather).WorldPosition, start) < 0.01f, $"The hand sets off from {start}.");

        // A tip stands where the bubble does.
        using (run.Hold(Feather))
        {
            run.Advance(0.8f);
            Assert.False(hand.IsActiveInScene);
        }

    }

    [Fact]
    public void A_finger_scrolls_a_full_bag_and_still_carries_an_item_straight_to_a_slot()
    {
        using var run = OpenBag(SampleProfiles.Veteran());
        var list = run.Find("Bag/View").Require<ScrollView>();

        // A slide towards the slot must be taken as carrying the item, so the list may not move at
        // all.
        run.Slide("a_3_7", run.PixelOf("Slot1"));
        Assert.Equal([7, 0, 0], Worn(run));
        Assert.Equal(0, list.Offset);

        // From an item as well, but along the list, so this must be taken as scrolling.
        run.Slide("b_2_2", run.PixelOf("b_2_2") + new Vector2(0, 120));
        Assert.True(list.Offset > 0);
    }

    private static PreferenceStore Wearing(PreferenceStore profile, params int[] ids)
    {
        // Fills the slots in order from 1, all with grade 2, so ids 5 and 6 go to slots 1 and 2.
        // The profile passed in is itself changed, and returned only so that calls can be nested.
        foreach (var (index, id) in ids.Index())
            profile.With(ProfileKeys.WornKind("xizhuang", index + 1), id).With(ProfileKeys.WornGrade("xizhuang", index + 1), 2);
        return profile;
    }

    /// <summary>
    /// Opens the package screen and then its equipment tab; the steps let the list be built before
    /// a test looks for cells.
    /// </summary>
    private static TestRun OpenBag(PreferenceStore profile, TestRunOptions? options = null)
    {
        var run = TestRun.InMenus(profile, ScreenNames.Package, options);
        run.Press("ButtonEquipment");
        run.Step(3);
        return run;
    }

    /// <summary>Combines the selected item and closes the sheet that shows the result.</summary>
    private static void Combine(TestRun run)
    {
        run.Press("Combine");
        // The sheet covers the bag, so it has to be closed before the next press can reach the
        // button.
        run.Press("Combined/Window/Ok");
    }

    private static string[] Cells(TestRun run)
    {
        // Lets the list take in the last change first; the names are then in the order shown.
        run.Step();
        return [.. run.Find("Bag/View/Grid").Require<Grid>().Cells.Select(cell => cell.Name)];
    }

    /// <summary>What a gain of an item raises: the item-got counts of each grade, the new-item flag and the package's red point.</summary>
    private static string Gains(TestRun run)
    {
        var game = run.Game;
        // Joined into one text so that a single comparison covers them all. Only a difference
        // between two calls means something, not the text itself.
        return string.Join(' ', game.Level1PropertyGetNumberOfOneDay, game.Level1PropertyGetNumberLongTime, game.Level2PropertyGetNumberOfOneDay,
            game.Level2PropertyGetNumberLongTime, game.Level3PropertyGetNumberOfOneDay, game.Level3PropertyGetNumberLongTime,
            Game.HaveNewEquipment, MenuSignals.IsRedPointShow);
    }

    /// <summary>How many there are of each level and kind, in the bag and on all fighters together.</summary>
    private static int[] AllItems(TestRun run)
    {
        // Goes through all fighters and not only the selected one, since a faulty drop could leave
        // an item with another. The result has one number for each grade and id, grade 1 first:
        // one item 5 of grade 2 in the bag and one worn count as 2.
        var worn = run.Game.GetAllRoles().SelectMany(role => FighterSheet.Of(run.Game, role).Worn).ToList();
        return [.. Enumerable.Range(1, 3).SelectMany(level =>
            run.Game.GetPropertyNumber(level).Select((count, index) => count + worn.Count(item => item == new WornItem(index + 1, level))))];
    }
}
