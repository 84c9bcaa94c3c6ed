/*
 * Builds the store page where fighters are recruited, and dresses a single roster icon. Build lays
 * a grid on the left and a detail panel on the right, then fills the detail with name, stats, a
 * model stand and purchase buttons. No price or stat is worked out here: labels and bars are
 * created first and then handed to observer components. StoreCharacter is added last, because it
 * takes the price group, the owned note and the success dialog, and its methods become the click
 * handlers. Build does not call BuildIcon, which works on whatever object it is given.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Layouts.Store;

/// <summary>The store's fighter page: every fighter in a grid, and the selected one on a podium with its stats and prices.</summary>
public static class FightersShopLayout
{
    private const int Columns = 6;
    private const float GridWidth = 444;
    private const float DetailWidth = StorePage.Width - GridWidth - Look.Gap;
    /// <summary>
    /// Keeps the panel flush with the page's right edge. DetailWidth is 332 less the gap, so the
    /// centre lies at 222 plus half the gap and the right edge at 388, which is half of
    /// StorePage.Width.
    /// </summary>
    private const float DetailX = (StorePage.Width - DetailWidth) / 2;
    private const float IconSize = 64;
    private const float BuyRow = -147;

    public static void Build(MenuFrame frame)
    {
        var page = new StorePage(frame, ScreenNames.StoreCharacters);
        // The centre at (444 - 776) / 2 = -166 puts the left edge at -388, the page's own edge.
        // Six cells of 72 take 432 of the 444 units, so a wider cell or a seventh column would
        // need a larger GridWidth, which in turn narrows the detail panel.
        page.Widgets.AddPanel("Roster", Look.Inset, x: (GridWidth - StorePage.Width) / 2, y: StorePage.MiddleY, width: GridWidth, height: StorePage.Height)
            .Owner
            .AddGroup("Grid", 0, 8).Add(new Grid { CellSize = new Vector2(72, 89), Columns = Columns, Centered = true })
            .Owner.Add<CharacterIconLoader>();

        var detail = page.Widgets.AddPanel("Detail", Look.Panel, x: DetailX, y: StorePage.MiddleY, width: DetailWidth, height: StorePage.Height).Owner;
        AddName(detail);
        AddStats(detail.AddGroup("Stats", 90, 0));
        var loader = new FighterStand(156, -132, 205).Build(frame, page.Widgets, page.Models, new RolesLoaderStore());
        // The observer stands on the page's Models group but refers to the object that holds the
        // loader, so the stand has to be built before it.
        page.Models.Add(new RoleChangeObserver { currentRole = loader.Owner });
        AddPurchase(page, detail);
    }

    /// <summary>
    /// Turns the given object into one fighter tile that can be tapped. The price and the owned
    /// mark share the line under the portrait, so they would overlap if both were shown;
    /// CharacterIcon receives both.
    /// </summary>
    public static void BuildIcon(SceneObject root)
    {
        // Ten units below the portrait's lower edge: -64 / 2 - 10 = -42.
        const float Foot = -IconSize / 2 - 10;
        var tile = root.AsFighterTile("", 0, IconSize);
        var owned = root.AddGroup("Owned", 0, Foot);
        owned.AddText("Label", "OWNED", Look.Tag with { Color = Look.Green });
        var icon = root.Add(new CharacterIcon
        {
            Icon = tile.Picture,
            IconFrame = tile.AddSelection(),
            Price = root.AddAmount("Price", Look.GoldIcon, "", x: -24, y: Foot, size: 15).Label,
            OwnedMark = owned,
            ShowGrade = grade => tile.Frame.SpriteName = SpriteNames.FighterFrame(grade),
        });
        tile.AsButton().OnClick(icon.OnTap);
    }

    private static void AddName(SceneObject detail)
    {
        var burst = detail.AddPanel("Burst", "store_burst", x: -66, y: 8, width: 184, height: 244);
        detail.AddText("Name", "", Look.Title, x: -100, y: 162, width: 250, align: Anchor.Left).Owner.Add<CharacterNameObserver>();
        var gradeName = detail.AddText("GradeName", "", Look.Tag, x: -100, y: 140, width: 0, align: Anchor.Left);
        // One callback keeps the grade's name, its colour and the burst behind the fighter in
        // step. The grade must be 1 to 3, since StoreArt.GradeName reads its array at grade - 1
        // and would throw on 0.
        detail.AddPicture("Grade", SpriteNames.GradeBadge(1), -130, 155, 44).Owner.Add(new RoleColorLevelIcon
        {
            ShowGrade = grade => (gradeName.Text, gradeName.Color, burst.Color) = (StoreArt.GradeName(grade), Look.Grade(grade), Look.Grade(grade)),
        });
        detail.AddDivider(0, 128, DetailWidth - 24);
    }

    private static void AddStats(SceneObject column)
    {
        const float Width = 122;
        column.AddText("Level", "AT LEVEL 1", Look.Caption, x: -Width / 2, y: 111, width: 0, align: Anchor.Left);
        var (life, attack, defence) =
            (column.AddStatRow(Look.Life, 0, 82, Width), column.AddStatRow(Look.Attack, 0, 44, Width), column.AddStatRow(Look.Defence, 0, 6, Width));
        column.Add(new BloodValueObserver { Value = life.Value, Bar = life.Bar });
        column.Add(new AttackValueObserver { Value = attack.Value, Bar = attack.Bar });
        column.Add(new DefenceValueObserver { Value = defence.Value, Bar = defence.Bar });

        column.AddText("Specials", "SPECIALS", Look.Caption, x: -Width / 2, y: -27, width: 0, align: Anchor.Left);
        column.Add(new SpecialsObserver { First = AddSpecial("First", -53, Look.Sky), Second = AddSpecial("Second", -90, Look.Gold) });

        Label AddSpecial(string name, float y, Color color)
        {
            // The row is 126 wide, so it ends 63 from the centre. The text starts at 24 - 61 =
            // -37, right of the bolt, and its width of 96 ends it at 59, just inside the row.
            var row = column.AddPanel(name, Look.Inset, x: 0, y: y, width: Width + 4, height: 35).Owner;
            row.AddPicture("Bolt", "glyph_bolt", 12 - Width / 2, 0, 16).Tinted(color);
            return row.AddParagraph("Name", "", Look.Caption with { Color = Look.Paper }, x: 24 - Width / 2, y: 0, width: Width - 26, height: 32,
                align: Anchor.Left);
        }
    }

    private static void AddPurchase(StorePage page, SceneObject detail)
    {
        var origin = StoreCharacter.originPosition;
        // The two offsets cancel out: Prices has originPosition as its own local position, yet
        // lands at (0, BuyRow) in the detail panel. Moving the buttons therefore means changing
        // BuyRow, not the position of Prices.
        var prices = detail.AddGroup("Foot", -origin.X, BuyRow - origin.Y).AddChild("Prices", origin);
        var forGems = prices.AddPriceButton("BuyForGems", "RECRUIT", Look.GemIcon, "", Look.Confirm, x: -76, y: 0, width: 150);
        var forGold = prices.AddPriceButton("BuyForGold", "RECRUIT", Look.GoldIcon, "", Look.Primary, x: 76, y: 0, width: 150);
        // The field names mislead here: price takes the label of the gold button, and gold takes
        // the label of the gem button.
        prices.Add(new PriceObserver { price = forGold.Label, gold = forGems.Label });

        // Lies on the same row as the price buttons and would cover them, so StoreCharacter is
        // given both objects.
        var owned = detail.AddPanel("OwnedNote", Look.Inset, x: 0, y: BuyRow, width: DetailWidth - 24, height: 48).Owner;
        owned.AddPicture("Check", "glyph_check", -88, 0, 24).Tinted(Look.Green);
        owned.AddText("Label", "IN YOUR ROSTER", Look.Heading with { Color = Look.Green }, 16, 0);

        var success = page.OverModels.AddPrizeDialog("Recruited", "NEW FIGHTER!", 400, 320);
        success.Window.AddShine(Look.Gold, 0, 44, 250);
        var portrait = success.Window.AddFighterTile("Fighter", "", grade: 0, x: 0, y: 44, size: 132);
        success.Window.AddText("Name", "", Look.Title, x: 0, y: -44, width: 340).Owner.Add<CharacterNameObserver>();
        success.Window.AddText("Note", "is ready to join your team", Look.Strong, 0, -70);
        success.Window.AddPicture("Grade", SpriteNames.GradeBadge(1), -62, 102, 40).Owner
            .Add(new RoleColorLevelIcon { ShowGrade = grade => portrait.Frame.SpriteName = SpriteNames.FighterFrame(grade) });

        // Reading GoStore creates it on first use, on the page's widgets, so StoreCharacter ends
        // up on the same object as the component that leads to the gold and gem pages.
        var store = page.GoStore.Owner.Add(
            new StoreCharacter { priceShow = prices, OwnedNote = owned, buySuccessfulPanel = success.Owner, BuyRoleIcon = portrait.Picture });
        // BuyRoleUseGold1 belongs to the gold button and BuyRoleUseGold2 to the gem button.
        // Swapping them would charge a currency other than the one on the button's icon.
        forGold.OnClick(store.BuyRoleUseGold1).Owner.Add<CharacterBuyButtonStatus>();
        forGems.OnClick(store.BuyRoleUseGold2).Owner.Add<CharacterBuyButtonStatus>();
        success.AddOkButton().OnClick(store.CloseBuySuccess);
    }
}
