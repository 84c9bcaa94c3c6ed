/*
 * Builds the rack of supply slots and the tray that slides in over the screen to fill them. The
 * PropertyBar is made first because each slot's button opens it, and the slots are made before the
 * tray because every icon in the tray refers to all of them. AddIcon gives the tray's icons and
 * the separately built slot picture the same parts. Positions and consumables count from 1 in the
 * components, but from 0 in the loops and in the list of names.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Screens.Team.PreFight;

namespace TripleBout.Layouts.Team.PreFight;

/// <summary>The three slots for carried consumables, the tray that fills them, and the notice of the first boss's gift.</summary>
public static class SuppliesLayout
{
    private const float SlotSize = 58;
    private const float StockStep = 116;
    private const float ShopWidth = 164;

    /// <summary>The open tray covers the names and fight powers of both teams, whatever the window's shape.</summary>
    private static readonly Vector3 TrayPlace = new(0, -96, 0);
    private static readonly Vector2 TraySize = new(784, 120);

    /// <summary>
    /// The same parts as an icon in the tray, but its ConsumablesIcon is given neither an Index nor
    /// the slots here.
    /// </summary>
    public static void BuildSlotPicture(SceneObject root) => AddIcon(root, new ConsumablesIcon());

    public static void Build(MenuScreen screen)
    {
        var bar = screen.OverModels.AddOverlay("Supplies", 1).Owner.Add<PropertyBar>();
        var rack = screen.OverModels.Edge(Anchor.BottomLeft).AddPanel("Carried", Look.Panel, x: 182, y: 44, width: 340, height: 72).Owner;
        rack.AddText("Title", "SUPPLIES", Look.Heading, x: 42, y: 15, width: 0, align: Anchor.Left);
        rack.AddParagraph("Caption", "Pick a slot to carry one with you.", Look.Caption, x: 44, y: -13, width: 120, height: 32, align: Anchor.Left);
        AddGiftNotice(rack);
        // The slots are complete before AddTray runs, since an argument is evaluated before the
        // call, and the array fixes them so that the icons share the same objects.
        AddTray(bar, [.. Enumerable.Range(1, Game.ConsumablesInGameNumber).Select(position => AddSlot(rack, position, bar))]);
    }

    /// <summary>Covers the rack's caption while it shows.</summary>
    private static void AddGiftNotice(SceneObject rack)
    {
        var notice = rack.AddOverlay("Gift", 1).Owner.AddPanel("Card", Look.GoldCard, x: 152, y: 0, width: 236, height: 72);
        notice.Owner.AddPicture("Icon", "gift", -80, 0, 54).Owner.Pulse(1.12f);
        notice.Owner.AddText("Title", "A GIFT FOR YOU", Look.Title with { Size = 17 }, x: -48, y: 16, width: 160, align: Anchor.Left);
        notice.Owner.AddParagraph("Text", "One of each supply. Pick a slot to carry one!", Look.Tag, x: -47, y: -12, width: 156, height: 34,
            align: Anchor.Left);
        rack.Add(new TeamConsumableGift { gift = notice });
    }

    private static ConsumablesUsed AddSlot(SceneObject rack, int position, PropertyBar bar)
    {
        // Position 1 gives 58 + Gap - 197, and each further slot stands 58 + Gap to the right.
        var x = position * (SlotSize + Look.Gap) - 197;
        var slot = rack.AddPanel("Slot" + position, Look.Slot, x: x, y: 0, width: SlotSize, height: SlotSize).AsButton().OnClick(bar.Open).Owner;
        var plus = slot.AddPicture("Plus", "glyph_plus", 0, 0, 22).Tinted(Look.Sky).Owner;
        // A child of the rack and not of the slot, since the slot is itself a button that opens
        // the tray. It sits 22 right of and 26 above the slot's centre, on the corner.
        var delete = rack.AddIconButton("Remove" + position, "glyph_close", Look.Danger, x: x + 22, y: 26, size: 24);
        return slot.Add(new ConsumablesUsed { deleteButton = delete, deleteSprite = delete.Owner.Require<Sprite>(), EmptyMark = plus });
    }

    private static void AddTray(PropertyBar bar, ConsumablesUsed[] slots)
    {
        // Starts outside on the left: centred at -1400 with a width of 784, its right edge is at
        // -1008. The height is already the final one, so the tray moves only sideways.
        var tray = bar.Owner.AddPanel("Tray", Look.Panel, x: -1400, y: TrayPlace.Y, width: TraySize.X, height: TraySize.Y).Owner;
        tray.Add(new HitArea());
        // From takes the starting place just set, so the panel must be placed first. The tween is
        // disabled, which keeps the tray outside until it is turned on.
        tray.Add(new MoveTween { From = tray.LocalPosition, To = TrayPlace, Easing = Easing.Out, Enabled = false });
        for (var i = 0; i < ConsumableEffects.Count; i++)
        {
            // The row is centred and then moved left by half the shop's width, 82, to leave room
            // for the shop at the right end.
            var cell = tray.AddGroup("Stock" + (i + 1), Placing.InRow(i, ConsumableEffects.Count, StockStep) - ShopWidth / 2);
            var icon = cell.AddPanel("Frame", Look.Slot, x: 0, y: 18, width: SlotSize + 4, height: SlotSize + 4).Owner.AddGroup("Icon");
            // Index is i + 1, and so is the argument of BriefOf, while ConsumablesNames takes
            // plain i. All three must mean the same consumable.
            AddIcon(icon, new ConsumablesIcon { Index = i + 1, Currents = slots });
            icon.Add(new Button());
            cell.AddText("Name", Game.ConsumablesNames[i], Look.Tag, x: 0, y: -25, width: StockStep - 4);
            cell.AddText("Effect", ConsumableEffects.BriefOf(i + 1), Look.Caption with { Color = Look.Green }, x: 0, y: -42, width: StockStep - 4);
        }

        // The centre is at 310 less the margin, which puts the right edge one margin inside the
        // tray's edge at 392.
        var shop = tray.AddPanel("Shop", Look.Inset, x: (TraySize.X - ShopWidth) / 2 - Look.Margin, y: 0, width: ShopWidth,
            height: TraySize.Y - 2 * Look.Margin).Owner;
        shop.AddText("Caption", "Running low?", Look.Strong, 0, 24);
        shop.AddButton("BuySupplies", "STORE", Look.Confirm, x: 0, y: -16, width: 136, height: 40, icon: "store")
            .Owner.Add(new SceneSwitch { sceneName = ScreenNames.Store, subSceneName = ScreenNames.StoreSupplies });

        // ClickOnBack sits on the same object as the button, so it has to stay with whatever
        // closes the tray.
        tray.AddIconButton("Close", "glyph_close", Look.Danger, x: TraySize.X / 2 - 14, y: TraySize.Y / 2 - 8, size: 32).OnClick(bar.Close)
            .Owner.Add<ClickOnBack>();
    }

    /// <summary>
    /// The icon component joins last, when the sprite, the hit area and the count are already on
    /// the root.
    /// </summary>
    private static void AddIcon(SceneObject root, ConsumablesIcon icon)
    {
        root.Add(new Sprite { Size = new Vector2(SlotSize), KeepAspect = true });
        root.Add(new HitArea());
        root.AddText("Count", "", Look.Number, x: SlotSize / 2 - 2, y: 11 - SlotSize / 2, width: 0, align: Anchor.Right);
        root.Add(icon);
    }
}
