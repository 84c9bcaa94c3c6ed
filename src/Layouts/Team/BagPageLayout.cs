/*
 * Assembles the equipment page as a tree of scene objects and hands the finished widgets to the
 * components that fill them during play. Build makes the grid, the panel of the selected item and
 * the drag hint first, since the EquipmentLoader takes them all, and adds the fighter's card last,
 * because the card needs the loader and the loader needs the card. The selection is shared through
 * the static EquipmentIcon.CurrentEquipmentIcon, which the buttons and the scrolling read whenever
 * they are evaluated. BuildIcon stands apart from that path and furnishes one bag item on a root
 * it is given.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets.DragAndDrop;
using TripleBout.Layouts.Store;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Layouts.Team;

/// <summary>The package's equipment page: the bag, the selected fighter's slots, and its stats over a list of the others.</summary>
internal static class BagPageLayout
{
    private const float Cell = 68;
    private const float HeroSize = 46;
    /// <summary>
    /// The grid is centred at 22 + (236 - BagHeight) / 2, so its top edge comes to 22 + 118 = 140
    /// whatever the cell size. Changing the number of rows moves only the bottom edge.
    /// </summary>
    private static readonly float BagHeight = Lists.WholeRows(3, Cell);
    /// <summary>
    /// A row is the tile plus 8, so 54. AddFighterCard repeats that sum for the cell's width and
    /// height, and the three must change together or the last row is cut.
    /// </summary>
    private static readonly float HeroesHeight = Lists.WholeRows(3, HeroSize + 8);
    private const string HowToEquip = "Drag an item onto a slot to equip it.";
    private const string HowToCombine = "Two equal items combine\ninto a stronger one.";
    private const string HowToFind = "Your bag is empty.\nWin career stages and spin the lottery to find equipment.";

    public static EquipmentLoader Build(SceneObject page, SceneObject overModels)
    {
        // Its top stays where the tabs end; the room below the three whole rows is left to the list's edge.
        var grid = page.AddScrollGrid("Bag", x: TeamParts.ListX, y: 22 + ((236 - BagHeight) / 2), width: TeamParts.ListWidth, height: BagHeight, cellWidth: Cell, cellHeight: Cell);
        // The function is evaluated anew at each use, so it follows the selection, and it gives
        // null while nothing is selected.
        grid.Owner.Add(new RevealSelection(() => EquipmentIcon.CurrentEquipmentIcon?.Owner));
        // Counts the direct children of the grid's owner, so anything besides items that is added
        // there as a child would keep this message hidden.
        var empty = page.AddGroup("EmptyBag", TeamParts.ListX, 22).ShownWhile(() => grid.Owner.Children.Count == 0);
        empty.AddPicture("Picture", "bag", 0, 40, 84);
        empty.AddParagraph("Text", HowToFind, Look.Body with { Color = Look.Mist }, x: 0, y: -44, width: 240, height: 70);

        var detail = page.AddPanel("Item", Look.Panel, x: TeamParts.ListX, y: -166, width: TeamParts.ListWidth, height: 124).Owner;
        // The effect label goes to the fighter's card and the cheer to the combine button, both of
        // which are wired further down.
        var (effect, cheer) = AddSelectedItem(detail);
        var combine = detail.AddButton("Combine", "COMBINE 2", Look.Confirm, x: -67, y: -35, width: 132, height: 36).Button;
        // The price is joined into the caption once, while the page is built, so a later change of
        // the price would not reach the button.
        var sell = detail.AddButton("Sell", "SELL " + EquipmentLoader.SalePrice, Look.Danger, x: 67, y: -35, width: 132, height: 36, icon: Look.GoldIcon)
            .Button;

        // With nothing selected there is nothing to combine or to sell, and a price would belong to no item.
        foreach (var button in new[] { combine, sell })
            button.Owner.ShownWhile(() => EquipmentIcon.CurrentEquipmentIcon is not null);

        // The tip stands over the panel of the selected item, which a press has made the same one, so that it covers neither the items
        // around nor the fighter.
        var tip = overModels.AddOverlay("Tips", Look.HintDepth).Owner.AddPanel("Tip", "dialog", x: 0, y: 0, width: 256, height: 92).Owner;
        // The hint points at the first slot, and this must stay the same place that AddSlot gives
        // to index 0.
        var slot = new Vector2(TeamParts.SlotX(0), TeamParts.SlotRow);
        // Declared before the hint because the two need each other: the hint's function captures
        // this variable, and the loader is created with the hint. While it is still null the
        // pattern below fails and the hint gets no cell, just as it does while the loader is
        // explaining.
        EquipmentLoader? bag = null;
        // The tip stands where the bubble does, and says more.
        var hint = overModels.AddDragHint(() => bag is { IsExplaining: false } ? bag.HintedCell : null, slot,
            // Beside the slots, over the selected item's name, for above them stands the fighter.
            shown => shown.AddBubble("Bubble", HowToEquip, x: TeamParts.StandX - 112, y: -150, width: 180, height: 48, tail: Anchor.Right));
        hint.Add<EquipmentHelp>();

        // The slots are created in index order, so position 0 in equipmentParent is the object
        // named Slot1. InfoPlace copies the position of the item panel, which is where the tip has
        // to stand.
        bag = grid.Owner.Add(new EquipmentLoader
        {
            equipmentParent = [.. Enumerable.Range(0, Game.Player_Property_Number).Select(index => AddSlot(page, index))],
            EquipmentInfo = tip,
            EquipmentSprite = tip.AddPicture("Picture", "", -86, 0, 60),
            EquipmentName = tip.AddText("Name", "", Look.Heading with { Size = 15 }, x: -52, y: 22, width: 168, align: Anchor.Left),
            EquipmentDes = tip.AddParagraph("Effect", "", Look.Body with { Size = 14 }, x: -52, y: -10, width: 168, height: 40, align: Anchor.Left),
            InfoPlace = detail.LocalPosition,
            ConbineButton = combine,
            SellButton = sell,
            Hint = hint,
            Combined = AddCombinedSheet(overModels),
        });
        // One press calls the loader's OnComposeTouch and also restarts the cheer of the selected
        // item's tile.
        combine.WithSound(AudioManager.PrizeSound).OnClick(bag.OnComposeTouch).OnClick(cheer.Restart).Owner.Add<EquipmentComposeButton>();
        sell.WithSound(AudioManager.GoldSound).OnClick(bag.OnSellButtonTouch).Owner.Add<EquipmentSellButton>();
        // Closes the circle between loader and card. It can only be set here, since AddFighterCard
        // takes the finished loader, and until then the loader's currentEquipmentInfo has not been
        // assigned by this method.
        bag.currentEquipmentInfo = AddFighterCard(page, bag, effect);
        return bag;
    }

    /// <summary>
    /// The root itself becomes the tile, and EquipmentIcon receives each part of it by reference,
    /// so the component has no need to search for them by name.
    /// </summary>
    public static void BuildIcon(SceneObject root)
    {
        // Starts with zero alpha, so it cannot be seen until its colour is changed through
        // selectSprite.
        var glow = root.AddGlow(Look.Gold.WithAlpha(0), 0, 0, 104);
        var tile = root.AsItemTile("", 1, TeamParts.SlotSize);
        tile.AddHitArea();
        root.Add(new EquipmentIcon
        {
            mSprite = tile.Picture,
            levelBg = tile.Frame,
            selectSprite = glow,
            Current = tile.AddSelection(),
            numberLabel = tile.AddCount(),
            newSPrite = tile.AddNewBadge(),
        });
        root.Add<LiftWhileCarried>();
    }

    /// <summary>The sheet that shows what two items became, as a purchase shows what it gave. Returns what opens it.</summary>
    private static Action<int, int> AddCombinedSheet(SceneObject overModels)
    {
        var sheet = overModels.AddPrizeDialog("Combined", "COMBINED", 400, 320);
        var prize = sheet.Window.AddGroup("Prize", 0, 46);
        prize.AddShine(Look.Gold, 0, 0, 180);
        var tile = prize.AddItemTile("Item", "", grade: 1, x: 0, y: 0, size: 92);
        // Scales the whole group, shine and tile together: the tile of 92 shows at about 120 and
        // the shine of 180 at 234.
        prize.LocalScale = new Vector3(1.3f);
        var name = sheet.Window.AddText("Name", "", Look.Title, x: 0, y: -40, width: 360);
        var effect = sheet.Window.AddText("Effect", "", Look.Body with { Color = Look.Green }, x: 0, y: -70, width: 360);
        // The sheet is only hidden, not removed, because the returned action fills and shows the
        // same one again for the next combination.
        sheet.AddOkButton().OnClick(() => sheet.Owner.Active = false);
        return (id, level) =>
        {
            // Fetched at each call and not when the sheet is built, so the names and effects come
            // from the game that is current when the items combine.
            var game = MainManager.GetGame();
            new WornItem(id, level).Show(tile.Picture, tile.Frame);
            (name.Text, effect.Text) = (game.GetPropertyName(id), game.GetPropertyDes(id, level));
            // Shown only after the picture, frame and texts are set, so the previous result does
            // not appear for a moment.
            sheet.Owner.Active = true;
        };
    }

    /// <summary>
    /// The index counts from 0 and picks the position, while the object's name counts from 1. The
    /// returned object carries the DropContainer and becomes the equipmentParent entry for that
    /// index.
    /// </summary>
    private static SceneObject AddSlot(SceneObject page, int index)
    {
        var slot = page.AddGroup("Slot" + (index + 1), TeamParts.SlotX(index), TeamParts.SlotRow);
        slot.AddPicture("Socket", WornItem.EmptyPicture, 0, 0, TeamParts.SlotSize);
        DropLight.AddTo(slot, TeamParts.SlotSize);

        // Larger than it looks, so that a near miss still equips.
        slot.Add(new HitArea { Size = new Vector2(TeamParts.SlotStep, 100) });
        return slot.Add<DropContainer>().Owner;
    }

    /// <summary>
    /// The effect label is returned and not given to SelectedItemCard, because CharacterInfo takes
    /// it as its Des.
    /// </summary>
    private static (Label Effect, Tween Cheer) AddSelectedItem(SceneObject detail)
    {
        // Everything that describes an item hangs under this group, while the prompt hangs
        // directly under the panel, so that either can be hidden without the other.
        var shown = detail.AddGroup("Selected", 0, 22);
        var tile = shown.AddItemTile("Tile", "", grade: 1, x: -104, y: 0, size: 58);
        detail.Add(new SelectedItemCard
        {
            Details = shown,
            // It stands alone, for the buttons show only with a selection.
            Prompt = detail.AddParagraph("Prompt", HowToCombine, Look.Body with { Color = Look.Mist }, x: 0, y: 0, width: 250, height: 44).Owner,
            Picture = tile.Picture,
            Frame = tile.Frame,
            Title = shown.AddText("Name", "", Look.Heading with { Size = 16 }, x: -66, y: 19, width: 200, align: Anchor.Left),
        });
        return (shown.AddParagraph("Effect", "", Look.Body with { Size = 14 }, x: -66, y: -11, width: 200, height: 38, align: Anchor.Left),
            tile.Owner.AddCheer());
    }

    private static CharacterInfo AddFighterCard(SceneObject page, EquipmentLoader bag, Label effect)
    {
        var card = page.AddCard(-228);
        var facts = card.AddFighterFacts();
        card.AddText("Switch", "CHOOSE A FIGHTER", Look.Caption, x: -TeamParts.CardRoom / 2, y: -192, width: 0, align: Anchor.Left);
        var heroes = card.AddScrollGrid("Heroes", x: 0, y: -301 + ((194 - HeroesHeight) / 2), width: TeamParts.CardRoom + 6, height: HeroesHeight, cellWidth: HeroSize + 8,
            cellHeight: HeroSize + 8);
        // No ordering rule is set for these tiles, unlike the grid on the fighters' page, which
        // uses FighterOrder.OfCells.
        heroes.Order = null;
        card.AddHireOffer(heroes, most: 4, 0, -296, 190, illustrated: false);
        // One tile for each fighter number from 1 to ROLE_TOTAL_NUMBER, built once. CharacterInfo
        // gets this same array.
        HeroIcon[] icons = [.. Enumerable.Range(1, Game.ROLE_TOTAL_NUMBER).Select(number => AddHero(heroes.Owner, number))];
        // Compares names at the time of the call. If no tile bears the current name, Array.Find
        // gives null and there is nothing to reveal.
        Predicate<HeroIcon> isSelected = icon => icon.HeroName == Game.CharacterHeroName;
        heroes.Owner.Add(new RevealSelection(() => Array.Find(icons, isSelected)?.Owner));
        return card.Add(new CharacterInfo
        {
            Des = effect,
            HeroName = facts.Name,
            HeroLevelLabel = facts.Level,
            levelSprite = facts.Experience,
            levelIcon = facts.Grade,
            Hp = WithBonus(facts.Life),
            Attack = WithBonus(facts.Attack),
            Defence = WithBonus(facts.Defence),
            icons = icons,
            equipmentLoader = bag,
        });
    }

    /// <summary>
    /// The bonus takes the value's old place at the right edge, and the watcher keeps the value to
    /// its left. With the bonus at x 100 and its text 20 wide, the value moves to 100 - 24 = 76.
    /// The place is worked out from the bonus and not from the value's own position, which would
    /// drift further left with each update. The value also takes over the bonus's height of 8.
    /// </summary>
    private static BonusStat WithBonus(StatRow row)
    {
        var value = row.Value.Owner;
        var bonus = value.Parent!
            .AddText("Bonus", "", Look.Number with { Size = 14, Color = Look.Green }, x: value.LocalPosition.X, y: 8, width: 0, align: Anchor.Right);
        bonus.Owner.Add(new Watcher(() => value.LocalPosition = bonus.Owner.LocalPosition - (Vector3.UnitX * (bonus.TextSize.X + 4))));
        return new BonusStat(row.Value, bonus, row.Bar, row.Bar.AddUnderlay(Color.FromHex("#d2ffc4")));
    }

    private static HeroIcon AddHero(SceneObject grid, int number)
    {
        var tile = grid.AddFighterTile("Hero" + number, "", grade: 0, x: 0, y: 0, size: HeroSize);
        var icon = tile.AsButton().Owner.Add(new HeroIcon
        {
            mSprite = tile.Picture,
            selectedSprite = tile.AddSelection(),
            newSprite = tile.Owner.AddPicture("New", "red_point", 17, 17, 14),
        });
        // The name is read through the icon each time, so the marks follow a HeroName that is set
        // after the tile is built.
        tile.Owner.Add(new FighterMarks { Source = () => icon.HeroName, Frame = tile.Frame });
        // Each tile starts hidden, so a fighter appears in the row only once other code shows the
        // tile.
        return icon.Hidden();
    }
}
