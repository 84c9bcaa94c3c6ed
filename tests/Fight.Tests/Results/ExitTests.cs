/*
 * Checks where the ways out of a finished fight lead, by button and by key. Tests open a bout, end
 * it with Finish for a chosen loser, let the result settle, then press and wait for the scene
 * object that marks the destination. The tests with the sale start from one shared helper, which
 * leaves the offer open over the defeat.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Headless;
using TripleBout.Windowless.Input;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Results;

public sealed class ExitTests
{
    /// <summary>
    /// A null screen stands for the fight starting again, which is checked through gameStatus and
    /// not through the screen's name.
    /// </summary>
    private const string? SameStage = null;
    private const int Consumable = 2;
    private const string OfferBuy = Platform.SalePanelName + "/Window/Buy";

    [Theory]
    [InlineData(7, 0, AI_INDEX, "Next", ScreenNames.CareerMap, 0)]
    [InlineData(7, 0, AI_INDEX, "Enter", ScreenNames.CareerMap, 0)]
    [InlineData(7, 0, AI_INDEX, "Retry", SameStage, Consumable)]
    [InlineData(7, 0, AI_INDEX, "Store", ScreenNames.Store, Consumable)]
    [InlineData(7, 0, PLAYER_INDEX, "Enter", SameStage, Consumable)]
    [InlineData(7, 0, PLAYER_INDEX, "Escape", ScreenNames.CareerMap, 0)]
    [InlineData(2, 0, AI_INDEX, "Next", ScreenNames.Main, 0)]
    [InlineData(2, 0, AI_INDEX, "Retry", ScreenNames.Main, 0)]
    [InlineData(7, 1, AI_INDEX, "Next", ScreenNames.OnlineLobby, 0)]
    [InlineData(7, 1, PLAYER_INDEX, "Retry", ScreenNames.OnlineLobby, Consumable)]
    public void Each_button_and_key_leads_to_its_place(int stage, int tier, int loser, string pressed, string? screen, int consumableLeft)
    {
        using var bout = Bout.Open(new() { Stage = stage, OnlineTier = tier, Consumables = [Consumable] }).Finish(loser);
        bout.Advance(1);
        // An equipment reward is closed first, so that the key or button under test meets the
        // exits and not this panel.
        if (bout.Fight.GameRewardEquipment.Active)
            bout.Run.Tap(Key.Escape);

        // "Enter" and "Escape" parse as keys; the other names are buttons. A career "Next" becomes
        // "Exits/Won/Next", while "Store" and online exits sit directly under "Exits/".
        if (Enum.TryParse<Key>(pressed, out var key))
            bout.Run.Tap(key);
        else
            bout.Run.Press("Exits/" + (pressed == "Store" || tier > 0 ? "" : "Won/") + pressed);
        // A retry waits for an object named like the finished fight's own, so these steps come
        // before the search.
        bout.Step(2);
        bout.Until(() => World.Find(screen == SameStage ? ObjectName : SceneManager.ObjectName) is not null);
        bout.Step(2);

        Assert.Equal(consumableLeft, bout.Game.GetConsumablesUsedIndex(1));
        if (screen == SameStage)
            Assert.Equal(GameStatus.Prepare, gameStatus);
        else
            Assert.Equal(screen, bout.Run.Screen);
    }

    [Fact]
    public void The_last_taps_of_a_fight_cannot_land_on_the_ways_out()
    {
        using var bout = Bout.Open(new() { OnlineTier = 1 }).Finish(AI_INDEX);
        bout.Advance(0.5f);
        Assert.False(bout.Run.CanPress("Next"));

        bout.Advance(0.5f);
        // Space comes one second after the end, when the exits have opened; "Next" still being
        // there shows that the tap chose nothing.
        bout.Run.Tap(Key.Space);

        Assert.True(bout.Run.CanPress("Next"));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.KeypadEnter)]
    public void Enter_retries_a_defeat_over_which_the_sale_is_offered(Key key)
    {
        using var bout = DefeatThatBringsTheSale();

        bout.Run.Tap(key);
        bout.Step(2);
        bout.Until(() => World.Find(ObjectName) is not null);

        Assert.Equal(GameStatus.Prepare, gameStatus);
    }

    [Fact]
    public void The_back_key_closes_the_offer_over_a_defeat_before_it_leaves_for_the_map()
    {
        using var bout = DefeatThatBringsTheSale();

        bout.Run.Tap(Key.Escape);
        bout.Step(2);
        // The first Escape takes away only the offer, so the same key can leave on its second tap.
        Assert.Equal((false, true), (bout.Run.CanPress(OfferBuy), bout.Run.CanPress("Exits/Lost/Retry")));

        bout.Run.Tap(Key.Escape);
        bout.Step(2);
        bout.Until(() => World.Find(SceneManager.ObjectName) is not null);
        Assert.Equal(ScreenNames.CareerMap, bout.Run.Screen);
    }

    /// <summary>The third career defeat of the run, with a pack of the sale on offer over its result.</summary>
    private static Bout DefeatThatBringsTheSale()
    {
        var bout = Bout.Open(new() { Stage = 7 }, TestRun.InMenus());
        // Two defeats are already counted here, so the one that Finish brings is the third.
        LoseTime = 2;
        bout.Finish(PLAYER_INDEX);
        bout.Advance(1);
        Assert.True(bout.Run.CanPress(OfferBuy));
        return bout;
    }
}
