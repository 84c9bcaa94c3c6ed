/*
 * Checks the store's gift packs: bundles 1 to 3 with fixed contents, each sold once, and chests 4
 * to 6, which draw a prize and can be bought again. A purchase grants its contents at once; the
 * result panel only shows them, for a chest after a roulette that runs until a press or key stops
 * it. So closing a chest's panel takes one action to stop and another to leave, while a bundle's
 * takes one. Tests compare the panel's pictures with what the game then holds.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Headless;
using TripleBout.Screens.Store.Gifts;
using TripleBout.Screens.Team.Bag;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Store.Gifts;

public sealed class GiftPackTests
{
    /// <summary>
    /// The item ids stand in ascending order because Items lists the bag by id.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "xiangpushou", new[] { 1, 5, 13 }, 5000)]
    [InlineData(2, 250, "nvteqin", new[] { 2, 6, 8 }, 10000)]
    [InlineData(3, 500, "tiebiren", new[] { 9, 12, 14 }, 20000)]
    public void A_bundle_is_sold_once_and_takes_its_sale_pack_with_it(int pack, int price, string role, int[] items, int gold)
    {
        using var run = Shopping.OnPage(ScreenNames.StoreGiftPacks, Shopping.Holding(gems: 1000));
        // The flag is static and may be left over from an earlier purchase, so it is cleared to
        // make sure that this one raises it.
        MenuSignals.EquipmentTypeChange = false;

        run.PressTwiceAtOnce($"Gift{pack}/Buy");
        run.Tap(Key.Escape);

        Assert.Equal(((gold, 1000 - price), 1), (run.Money(), run.Game.GetRoleLevel(role)));
        Assert.Equal(items, run.Items());
        Assert.True(MenuSignals.EquipmentTypeChange);
        // Bundle and sale pack of the same number share their fate: buying the bundle marks both
        // as sold.
        Assert.True(Saved.Flag("time_limit" + pack) && Saved.Flag("Dalibao_Str" + pack));
        Assert.False(run.CanPress($"Gift{pack}/Buy"));
        Assert.True(run.CanPress("Gift4/Buy"));
    }

    /// <summary>
    /// Each row is one short of the price: 100 gems, 130 gems, or 15000 gold. In the last row 20000
    /// gems are at hand, which must not stand in for the missing gold.
    /// </summary>
    [Theory]
    [InlineData(1, 99, ScreenNames.StoreGem)]
    [InlineData(4, 129, ScreenNames.StoreGem)]
    [InlineData(5, 129, ScreenNames.StoreGem)]
    [InlineData(6, 20000, ScreenNames.StoreGold)]
    public void Too_little_money_buys_nothing_and_opens_its_page(int pack, int gems, string page)
    {
        using var run = Shopping.OnPage(ScreenNames.StoreGiftPacks, Shopping.Holding(14999, gems));

        run.Press($"Gift{pack}/Buy");

        Assert.Equal((page, (14999, gems)), (run.OpenPage(), run.Money()));
        Assert.False(Saved.Flag("Dalibao_Str" + pack));
    }

    [Theory]
    [InlineData(4, 0, 130, 24)]
    [InlineData(5, 0, 130, 15)]
    [InlineData(6, 15000, 0, 5)]
    public void A_chest_can_draw_all_of_its_pool_and_stops_on_the_prize_that_it_granted(int pack, int gold, int gems, int poolSize)
    {
        const int Draws = 150;
        // Holds the exact price of all draws, for instance 150 * 130 = 19500 gems, so a double
        // click that charged twice would leave too little for the later ones. The fighter already
        // at level 7 shows that drawing an owned one does not reset its level.
        using var run = Shopping.OnPage(ScreenNames.StoreGiftPacks, Shopping.Holding(Draws * gold, Draws * gems).With(ProfileKeys.RoleLevel("haidao"), 7));
        var (game, result) = (run.Game, run.Find("GiftResult").Require<DalibaoBuyShow>());
        List<string> shown = [];

        for (var draw = 0; draw < Draws; draw++)
        {
            run.PressTwiceAtOnce($"Gift{pack}/Buy");
            // Stops the roulette; only then does the picture stand for the prize and may be read.
            run.Press("GiftResult/Scrim");
            shown.Add(result.daoju.SpriteName);
            // Chest 4 holds fighters, whose role is the picture's name after its prefix:
            // icon_haidao gives haidao.
            Assert.True(pack != 4 || game.IsRoleBought(shown[^1]["icon_".Length..]));
            run.Press("GiftResult/Window/Ok");
        }

        Assert.Equal(((0, 0), poolSize, 7), (run.Money(), shown.Distinct().Count(), game.GetRoleLevel("haidao")));
        // Turns the stock back into picture names, one per copy: two supplies of kind 3 become
        // dj_3 twice.
        var consumables = Enumerable.Range(1, 5).SelectMany(kind => Enumerable.Repeat("dj_" + kind, game.GetConsumablesNumber(kind)));
        // Both sides are sorted, so every prize shown must have been granted exactly as often, in
        // whatever order. Chest 4 must add nothing to the bag or the supplies.
        Assert.Equal(pack == 4 ? [] : shown.Order(), run.Items().Select(id => "E" + id).Concat(consumables).Order());
    }

    [Fact]
    public void Items_from_gift_packs_show_at_once_in_a_bag_that_was_already_built()
    {
        // 230 gems pay for bundle 1 and chest 5, 100 + 130, with nothing over.
        using var run = TestRun.InMenus(Shopping.Holding(gems: 230), ScreenNames.Package);
        run.Press("ButtonEquipment");
        run.Step(3);
        // The bag has now been built empty, so the icons found later can only come from a refresh.
        Assert.Empty(World.FindAll<EquipmentIcon>());
        run.Press("GemPurse");
        run.Advance(0.3f);
        run.Press("Button" + ScreenNames.StoreGiftPacks);
        run.Advance(0.3f);

        run.Press("Gift1/Buy");
        run.Press("GiftResult/Window/Ok");
        run.Press("Gift5/Buy");
        run.Press("GiftResult/Scrim");
        run.Press("GiftResult/Window/Ok");
        run.Tap(Key.Escape);
        run.Step(3);

        var shown = World.FindAll<EquipmentIcon>().Where(icon => icon.mSprite.IsVisible).SelectMany(icon => Enumerable.Repeat(icon.Index, icon.Number));
        // Three items from the bundle and one from the chest.
        Assert.Equal(4, run.Items().Count());
        Assert.Equal(run.Items(), shown.Order());
        run.Drag("c_1_13", "Slot1");
        Assert.Equal(13, run.Game.GetRoleProperty(Game.CharacterHeroName, 1));
    }

    [Fact]
    public void The_roulette_runs_until_it_is_stopped_and_leaves_the_panel_fit_for_a_bundle()
    {
        using var run = Shopping.OnPage(ScreenNames.StoreGiftPacks, Shopping.Holding(gems: 230));
        var result = run.Find("GiftResult").Require<DalibaoBuyShow>();
        run.Press("Gift5/Buy");
        // The item is already in the bag while the roulette still turns, so the prize is known
        // before it is shown.
        var prize = "E" + Assert.Single(run.Items());

        HashSet<string> seen = [];
        // Add is false for a picture seen before, so this ends at the moment when the fifth
        // different one appears and fails if that takes over two seconds.
        run.Until(() => seen.Add(result.daoju.SpriteName) && seen.Count == 5, seconds: 2);
        Assert.Equal(("Touch Screen", false), (result.DesLabel.Text, result.OkButton.Active));
        // The first key stops the roulette on the granted prize, and the second, below, closes the
        // panel.
        run.Tap(Key.Escape);
        run.Advance(0.5f);
        Assert.Equal(prize, result.daoju.SpriteName);
        run.Tap(Key.Escape);
        run.Press("Gift1/Buy");

        // The same panel now serves a bundle, so the roulette's picture and hint must have given
        // way to the bundle's own pictures.
        Assert.Equal(("icon_xiangpushou", "", "E13"), (result.libaoSprite.SpriteName, result.daoju.SpriteName, result.equipment3.SpriteName));
        Assert.True(result.equipment3.IsVisible && result.gold.IsVisible && !result.DesLabel.IsVisible);
    }
}
