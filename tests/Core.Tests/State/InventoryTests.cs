/*
 * Checks the player's balances and equipment, and the effects that items carry. The tests share a
 * fresh veteran run with 10 of the second currency, and compare the game's properties with the
 * saved profile, the log and the static MenuSignals. The two tests of effects work on
 * PropertyBase, which holds its effect types and values in parallel lists.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TripleBout.Core.State;
using TripleBout.Core.State.Items;
using static TripleBout.Core.State.Items.PropertyBase.PropertyType;

namespace TripleBout.Core.Tests.State;

public class InventoryTests
{
    private readonly CoreRun run = new(CoreRun.Veteran(("money2", 10)));

    private Game Game => run.Game;

    [Fact]
    public void Balances_stop_at_zero_and_never_wrap()
    {
        Game.BuyConsumablesUseMoney1(3, 2);
        Assert.Equal(580, Game.Money1);

        Game.ReduceMoney1(1500);
        // Only 10 are held, so the balance stops at 0, but the spending counter still takes the
        // full 30. Both overdrafts log a warning, which makes the two counted below.
        Game.ReduceMoney2(30);
        Assert.Equal((0, 0, 30), (run.Profile.Ints["money1"], run.Profile.Ints["money2"], Game.Money2SpendAchievementLongTime));
        Assert.Equal(2, run.Log.Count(entry => entry.Level == LogLevel.Warning));

        Game.AddMoney1(int.MaxValue);
        // The balance is already at int.MaxValue, so a plain addition would wrap to a negative
        // number.
        Game.AddMoney1(5000);
        Assert.Equal(int.MaxValue, Game.Money1);
    }

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(3, false, 1)]
    [InlineData(-1, false, 0)]
    public void A_gain_of_equipment_counts_once_and_is_new_only_as_a_first_piece(int number, bool isNew, int counted)
    {
        // Kind 7 sits at index 6. A gain of 3 raises the day's counter by 1, not 3, and is not
        // flagged as new, though the red point still shows.
        Game.ChangeEquipmentNumber(2, 7, number);

        Assert.Equal((number, isNew, counted), (Game.PropertyNumberLevel2[6], Game.HaveNewEquipment, Game.Level2PropertyGetNumberOfOneDay));
        Assert.Equal(number > 0, MenuSignals.IsRedPointShow);
    }

    [Fact]
    public void Every_items_text_names_the_percentages_of_its_effects()
    {
        foreach (var (kind, grade) in Enumerable.Range(1, 15).SelectMany(kind => Enumerable.Range(1, 3).Select(grade => (kind, grade))))
        {
            // The lookahead takes only numbers directly before a percent sign, in text order, so
            // values must be listed in the order the text names them. Rounding below removes float
            // error.
            var promised = Regex.Matches(Game.GetPropertyDes(kind, grade), @"\d+(?=%)").Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture));
            Assert.Equal(promised, new PropertyBase(kind, grade).values.Select(value => (int)MathF.Round(value * 100)));
        }
    }

    [Theory]
    [InlineData(2, 2, new[] { DefAdd, InjuryReduce })]
    [InlineData(103, 9, new[] { HpUp })]
    [InlineData(2, 4, new PropertyBase.PropertyType[0])]
    [InlineData(106, 1, new PropertyBase.PropertyType[0])]
    public void A_record_holds_only_the_effects_of_its_latest_item(int id, int level, PropertyBase.PropertyType[] expected)
    {
        var record = new PropertyBase(7, 1);

        // The record already holds the effects of kind 7, so Init has to clear both lists before
        // filling them. An item without effects leaves them empty but still sets Index.
        record.Init(id, level);

        Assert.Equal(expected, record.types);
        Assert.Equal((id, expected.Length), (record.Index, record.values.Count));
    }
}
