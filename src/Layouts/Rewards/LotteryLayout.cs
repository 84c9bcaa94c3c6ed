/*
 * Lays out the lottery as a page of the store and hands its widgets to one Choujiang component,
 * which gets the clicks on the tabs, the spin buttons and the prize dialog's OK. Build makes the
 * cabinet with its bulbs and luck bar, then the counter, then the dialog, and creates the twelve
 * cells while it fills in the component. The component comes after the widgets that it refers to,
 * and the click handlers after the component. A last step reaches outside the page, to the lottery
 * button of the main menu.
 */
using TripleBout.Core.Navigation;
using TripleBout.Layouts.Store;
using TripleBout.Screens.Rewards.Lottery;

namespace TripleBout.Layouts.Rewards;

/// <summary>The store's lottery page: the ring in its cabinet, the luck bar inside it, and the counter that sells the spins.</summary>
public static class LotteryLayout
{
    private const float CabinetWidth = 584;
    /// <summary>
    /// What the cabinet and one gap leave of the page, so a wider cabinet narrows the counter,
    /// whose buttons have a fixed width of 164.
    /// </summary>
    private const float CounterWidth = StorePage.Width - CabinetWidth - Look.Gap;
    private const float BulbInset = 10.5f;

    /// <summary>
    /// From the middle of one cell to the next. Five columns run from -216 to 216, which with their
    /// cards makes 536 units, inside the cabinet's 584.
    /// </summary>
    private static readonly Vector2 CellStep = new(108, 108);

    /// <summary>Clockwise from the upper left corner, in cells from the middle.</summary>
    private static readonly Vector2[] Ring =
    [
        new(-2, 1), new(-1, 1), new(0, 1), new(1, 1), new(2, 1), new(2, 0), new(2, -1), new(1, -1), new(0, -1), new(-1, -1), new(-2, -1), new(-2, 0),
    ];

    public static void Build(MenuFrame frame)
    {
        var page = new StorePage(frame, ScreenNames.StorePackages);
        var room = page.Widgets.AddGroup("Machine", 0, StorePage.MiddleY);
        // Half the difference of the widths moves the cabinet flush with the page's left edge; the
        // counter is moved to the right edge in the same way.
        var cabinet = room.AddPanel("Ring", "lottery_cabinet", x: (CabinetWidth - StorePage.Width) / 2, y: 0, width: CabinetWidth, height: StorePage.Height)
            .Owner;
        AddBulbs(cabinet);
        var luck = AddLuckBar(cabinet);

        var counter = room.AddPanel("Counter", Look.Panel, x: (StorePage.Width - CounterWidth) / 2, y: 0, width: CounterWidth, height: StorePage.Height).Owner;
        var (gold, gems) = (AddTab(counter, "PayGold", "GOLD", -42), AddTab(counter, "PayGems", "GEMS", 42));
        counter.AddShine(Look.Gold.WithAlpha(0.8f), 0, 72, 170);
        var currency = counter.AddPicture("Currency", Look.GoldIcon, 0, 72, 64);
        currency.Owner.Bob(0, 5, 1.1f);
        // The price is left empty here, and the label and icon go to the component below, as do
        // those of the other button.
        var once = counter.AddPriceButton("SpinOnce", "SPIN", Look.GoldIcon, "", Look.Primary, x: 0, y: -40, width: 164);
        var five = counter.AddPriceButton("SpinFive", "SPIN 5 TIMES", Look.GoldIcon, "", Look.Confirm, x: 0, y: -110, width: 164);
        counter.AddText("Saving", "5 for the price of 4", Look.Caption with { Color = Look.Green }, 10, -155);

        var dialog = page.OverModels.AddPrizeDialog("LotteryPrize", "YOU WON", 420, 340);
        dialog.Window.AddShine(Look.Gold, 0, 18, 260);
        var place = dialog.Window.AddGroup("Prize", 0, 18);
        // Scales whatever is put below this group, so a prize is drawn larger here than in a cell,
        // where the group's scale is 0.86.
        place.LocalScale = new Vector3(1.4f);
        var ok = dialog.AddOkButton();
        (dialog.Owner.LocalPosition, dialog.Owner.Active) = (new Vector3(10000, 0, 0), true);

        // The cells are made in the order of Ring, so an index into icons is also a place on the
        // ring, and the next index is the next cell clockwise.
        var lottery = page.GoStore.Owner.Add(new Choujiang
        {
            icons = [.. Ring.Select((cell, index) => AddCell(cabinet, index, cell * CellStep))],
            luckyBar = luck,
            LeftButton = gold,
            RightButton = gems,
            MoneyIconLeft = currency,
            MoneyIcon1 = once.Icon!,
            MoneyIcon2 = five.Icon!,
            MoneyIcon3 = counter.AddPicture("SavingIcon", Look.GoldIcon, -57, -155, 16),
            GemLabel1 = once.Label,
            MoneyLabel2 = five.Label,
            SpinTime = counter.AddText("SpinTime", "", Look.Tag with { Size = 13, Color = Look.Sky }, x: 0, y: 3, width: CounterWidth - 14),
            rewardShow = dialog.Owner,
            RewardPlace = place,
            Title = dialog.Window.AddText("Remark", "", Look.Heading with { Size = 21 }, x: 0, y: -60, width: 380),
            AlreadyOwned = dialog.Window.AddText("AlreadyOwned", "This fighter is already yours.", Look.Tag, 0, -87).Hidden().Owner,
            OkButton = ok.Owner,
        });
        gold.OnClick(lottery.OnLeftTouch);
        gems.OnClick(lottery.OnRightTouch);
        once.OnClick(lottery.PlayTouch);
        five.OnClick(lottery.Play5Time);
        ok.OnClick(lottery.DismissReward);

        // This sits on the main menu's button, not on the store page. Navigator.MainRed must
        // already be set and carry a Sprite when Build runs.
        frame.MainButtons.Lottery.Owner.Add(new SpinRedButtonMain { red = frame.Navigator.MainRed!.Require<Sprite>() });
    }

    private static ChoujingIcon AddCell(SceneObject cabinet, int index, Vector2 place)
    {
        // The card is 4 units smaller than the step, which leaves that much between neighbours.
        // The light is 14 larger than the card, so it reaches 7 past each side.
        var cell = cabinet.AddPanel("Cell" + index, Look.Card, x: place.X, y: place.Y, width: CellStep.X - 4, height: CellStep.Y - 4).Owner;
        cell.AddPanel("Light", ChoujingIcon.lightName, x: 0, y: 0, width: CellStep.X + 10, height: CellStep.Y + 10);
        cell.AddParagraph("Name", "", Look.Tag, x: 0, y: -33, width: 98, height: 30).LineHeight = 1.05f;
        var prize = cell.AddGroup("Prize", 0, 15);
        prize.LocalScale = new Vector3(0.86f);
        return cell.Add(new ChoujingIcon { PrizePlace = prize });
    }

    private static Sprite AddLuckBar(SceneObject cabinet)
    {
        // Fills the three cells that the ring leaves free in the middle: 3 * 108 - 4 is 320 wide.
        var middle = cabinet.AddPanel("Luck", Look.GoldCard, x: 0, y: 0, width: 3 * CellStep.X - 4, height: CellStep.Y - 4).Owner;
        middle.AddText("Title", "LUCKY RING", Look.Banner with { Size = 30, Outline = 2.5f }, -26, 26);
        middle.AddText("Rule", "A full luck bar wins the legendary fighter", Look.Tag, 0, -34);
        // Moved left to make room for the crown: the bar runs from -146 to 94, and the crown, 54
        // wide around 122, begins at 95.
        var bar = middle.AddBar("LuckBar", Look.Gold, x: -26, y: -9, width: 240, height: 20);
        middle.AddGlow(Look.Gold, 122, 6, 90);
        middle.AddPicture("Crown", "crown", 122, 6, 54).Owner.Pulse(1.1f);
        return bar;
    }

    /// <summary>Two chains of bulbs around the rim, which light up in turn.</summary>
    private static void AddBulbs(SceneObject cabinet)
    {
        const int Across = 20;
        const int Down = 12;
        // The upper right corner of the bulbs' path, drawn in from the cabinet's edge by
        // BulbInset: x is 292 - 10.5 = 281.5.
        var corner = (new Vector2(CabinetWidth, StorePage.Height) / 2) - new Vector2(BulbInset);
        // The two fades run between the same values in opposite directions and for the same time,
        // so one chain is brightest when the other is dimmest.
        var chains = new[] { AddChain(0.25f, 1), AddChain(1, 0.25f) };
        // Side 1 gives the top and right edges, side -1 the bottom and left ones, with the
        // direction reversed so that the bulbs run on around the rim. Across and Down are even,
        // which keeps the chains alternating past the corners.
        foreach (var side in new[] { -1, 1 })
        {
            for (var bulb = 0; bulb < Across; bulb++)
                chains[bulb % 2].AddPicture("Bulb", "lottery_bulb", side * Placing.InRow(bulb, Across, 2 * corner.X / Across), side * corner.Y);
            for (var bulb = 0; bulb < Down; bulb++)
                chains[bulb % 2].AddPicture("Bulb", "lottery_bulb", side * corner.X, -side * Placing.InRow(bulb, Down, 2 * corner.Y / Down));
        }

        SceneObject AddChain(float from, float to)
        {
            var chain = cabinet.AddGroup("Bulbs").Add(new Panel());
            chain.Fade(from, to, seconds: 0.5f).Repeat = TweenRepeat.PingPong;
            return chain.Owner;
        }
    }

    /// <summary>
    /// Both tabs start with the OtherTab look; neither is marked as chosen here.
    /// </summary>
    private static Button AddTab(SceneObject counter, string name, string text, float x)
    {
        var tab = counter.AddPanel(name, Choujiang.OtherTab, x: x, y: 152, width: 82, height: 36);
        tab.Owner.AddText("Label", text, Look.Number with { Size = 15, Italic = true });
        return tab.AsButton();
    }
}
