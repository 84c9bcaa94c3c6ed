/*
 * Builds the login-bonus dialog and the smaller gift dialog above it, then wires both to the
 * DailyBonusButton component on the main menu's bonus button. Build makes the dialogs first,
 * because that component holds their objects, and the day cards last, because each card's
 * DailyBonus needs the component. AddDay places and fills one card, and GiftOf words its gift from
 * DailyBonusButton's own table and day numbers.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Text;
using TripleBout.Layouts.Store;
using TripleBout.Screens.Rewards.DailyBonus;
using static System.FormattableString;

namespace TripleBout.Layouts.Rewards;

/// <summary>The seven days of the login bonus, over the main menu: six small cards and a tall one for the last.</summary>
public static class DailyBonusLayout
{
    /// <summary>Over the sale, which opens by itself at the same moment.</summary>
    private const int Depth = Look.DialogDepth + 40;

    private const int Columns = 3;

    private static readonly Vector2 Card = new(140, 140);

    /// <summary>For the small cards. The last day shows the fighter whom it gives.</summary>
    private static readonly string[] Pictures =
        ["shangdian_jinbi3", "shangdian_zhuanshi2", "bag", "shangdian_zhuanshi3", "shangdian_jinbi4", "shangdian_zhuanshi4"];

    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.Main);
        var days = screen.OverModels.AddDialog("DailyBonusPanel", "DAILY BONUS", 672, 392, Depth);
        days.Window.AddText("Rule", "One gift a day. Press the shining card to open it, and come back tomorrow!", Look.Strong with { Size = 14 }, 0, -168);

        // Low enough that its banner sits below the one of the days.
        var prize = screen.OverModels.AddPrizeDialog("DailyBonusPrize", "TODAY'S GIFT", 400, 300, Depth + 1);
        prize.Window.LocalPosition = new Vector3(0, -36, 0);
        prize.Window.AddShine(Look.Gold, 0, 36, 260);
        var picture = prize.Window.AddPicture("Picture", "", 0, 38);
        picture.Owner.LocalScale = new Vector3(1.8f);
        prize.Owner.Active = true;

        var opener = frame.MainButtons.DailyBonus;
        var bonus = opener.Owner.Add(new DailyBonusButton
        {
            dailyBonus = days.Owner,
            dailyBonusShow = prize.Owner,
            showIcon = picture,
            des = prize.Window.AddText("Name", "", Look.Title with { Size = 28 }, x: 0, y: -60, width: 360),
            RedPoint = opener.Owner.AddRedPoint(32, 25).Owner,
        });
        for (var day = 0; day < DailyBonusButton.Days; day++)
            AddDay(days.Window, day, bonus);

        opener.OnClick(bonus.OpenDailyBonus);
        days.AddCloseButton().WithSound().OnClick(bonus.CloseDailyBonus);
        // One click has two handlers, the gift's and then the days', so OK asks both dialogs to
        // close.
        prize.AddOkButton().Button.WithSound().OnClick(bonus.CloseDailyBonusShow).OnClick(bonus.CloseDailyBonus);
    }

    private static void AddDay(SceneObject window, int day, DailyBonusButton bonus)
    {
        var isLast = day == DailyBonusButton.FighterDay;
        var step = Card + new Vector2(Look.Gap + 2);
        // The last card covers both rows. Their middles are one step apart, so its height is one
        // step plus the height of a card.
        var size = isLast ? new Vector2(180, Card.Y + step.Y) : Card;
        // Integer division gives the row: day 4 is column 1 of row 1, so x is step.X - 245 and y
        // is -0.5 * step.Y. The offsets -245 and 225 are fixed, so a change to the card or the gap
        // needs them set anew.
        var place = isLast ? new Vector2(225, 0) : new Vector2(day % Columns * step.X - 245, (0.5f - (day / Columns)) * step.Y);
        var holder = window.AddGroup(Invariant($"Day{day + 1}"), place.X, place.Y + 4);

        var card = holder.AddPanel("Card", isLast ? Look.GoldCard : Look.Card, x: 0, y: 0, width: size.X, height: size.Y).Owner;
        // Reaches 7 units past the card on each side, so that the outline shows around it.
        var light = card.AddPanel("Light", "Outline_Spin", x: 0, y: 0, width: size.X + 14, height: size.Y + 14);
        light.Owner.Pulse(1.03f);
        light.Owner.AddShine(Color.White, 0, 0, size.X);
        if (isLast)
        {
            card.AddPicture("Rays", "rays", 0, 0, size.X - 10).Owner.Spin();
            // The component was added before this tile existed, so the preview is set here and not
            // in its initializer.
            bonus.FighterPreview = card.AddFighterTile("Fighter", "", grade: 0, x: 0, y: 1, size: 124).Picture;
        }
        else
        {
            // The day itself is the index, so each day that takes this branch must lie within the
            // six entries of Pictures.
            card.AddPicture("Picture", Pictures[day], 0, 1, day == DailyBonusButton.ItemDay ? 68 : 92);
        }

        // Both texts keep their distance from the card's edge whatever its height: on a small card
        // 70 - 19 puts them at 51 and -51.
        card.AddText("Day", Invariant($"DAY {day + 1}"), Look.Title with { Size = isLast ? 28 : 17 }, 0, (size.Y / 2) - (isLast ? 34 : 19));
        card.AddText("Gift", GiftOf(day), Look.Number with { Size = isLast ? 19 : 15 }, x: 0, y: (isLast ? 34 : 19) - (size.Y / 2), width: size.X - 14);
        card.Add(new HitArea());
        var tick = holder.AddPicture("Tick", "claimed_tick", size.X / 2 - 30, -8, 42).Hidden();
        // Index counts from 0, while the object names and the labels count from 1.
        card.Add(new DailyBonus { Index = day, lightGO = light, dailyBonusButton = bonus, Tick = tick.Owner });
    }

    /// <summary>
    /// Money is looked up first, then the item day, and whatever is left is called a fighter. A new
    /// kind of gift needs a case of its own here.
    /// </summary>
    private static string GiftOf(int day) =>
        DailyBonusButton.MoneyDays.TryGetValue(day, out var money) ? Figures.Whole(money.Amount) + (money.InGems ? " gems" : " gold")
        : day == DailyBonusButton.ItemDay ? "Equipment" : "A new fighter";
}
