/*
 * Builds the page of owned fighters: the scrolling grid, the worn items, the card with its two
 * specials, and the dialogs for upgrading and selling. Nearly everything follows
 * Game.CharacterHeroName, which the parts read for themselves. Build needs the EquipmentLoader, so
 * the bag page has to be built first. BuildIcon furnishes one cell of the grid, and StatsOf is
 * shared with SellDialog.
 */
using TripleBout.Core.State;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Package;
using TripleBout.Screens.Team.Upgrade;

namespace TripleBout.Layouts.Team;

/// <summary>The package's page of owned fighters, from which one is upgraded or sold.</summary>
internal static class FighterPageLayout
{
    private const float IconSize = 80;

    public static void Build(SceneObject page, SceneObject overModels, EquipmentLoader bag)
    {
        var grid = page.AddScrollGrid("Fighters", x: TeamParts.ListX, y: -44.5f, width: TeamParts.ListWidth, height: Lists.WholeRows(4, IconSize + 10), cellWidth: IconSize + 10,
            cellHeight: IconSize + 10);
        grid.Order = FighterOrder.OfCells;
        // Looks the cell up by the fighter's name, so the scrolling works only if the cells in the
        // grid are named after their fighters.
        grid.Owner.Add(new RevealSelection(() => grid.Owner.Find(Game.CharacterHeroName)));
        page.AddHireOffer(grid, 6, TeamParts.ListX, -136, 200);
        for (var index = 0; index < Game.Player_Property_Number; index++)
        {
            var slot = page.AddItemTile("Worn" + (index + 1), WornItem.EmptyPicture, grade: 0, x: TeamParts.SlotX(index), y: TeamParts.SlotRow,
                size: TeamParts.SlotSize);
            // The observer's Index counts from 1, so the tile Worn1 has Index 1 but stands at
            // SlotX(0).
            slot.AsButton().Owner.Add(new RoleEquipmentObserver { Index = index + 1, EquipmentIcon = slot.Picture, levelIcon = slot.Frame });
        }

        var card = page.AddCard(-228);
        var facts = card.AddFighterFacts();
        facts.Name.Owner.Add<RoleName>();
        facts.Level.Owner.Add<RoleLevel>();
        card.Add(new FighterMarks { Source = () => Game.CharacterHeroName, GradeIcon = facts.Grade, Experience = facts.Experience });
        AddSpecial(card, type: 0, caption: "SPECIAL", icon: "glyph_bolt", color: Look.Sky, y: -208);
        AddSpecial(card, type: 1, caption: "ULTRA", icon: "burst", color: Look.Amber, y: -260);

        var sell = card.AddButton("Sell", "SELL", Look.Quiet, x: 0, y: -314, width: TeamParts.CardRoom - 4, height: 36, icon: "glyph_sell");
        var upgrade = card.AddButton("Upgrade", "UPGRADE", Look.Primary, x: 0, y: -369, width: TeamParts.CardRoom - 4, height: 54, icon: "glyph_upgrade");
        UpgradeDialog.Build(overModels, upgrade.Button, UpgradeFighterButton.PlaceType.FighterEdit);
        // Must come before the loader below, which writes to the dialog's stats as well as to the
        // card's.
        var sellStats = SellDialog.Build(overModels, sell.Button);
        grid.Owner.Add(new PackageRoleIconLoader { propertyLoader = bag, StatSets = [StatsOf(facts.Life, facts.Attack, facts.Defence), sellStats] });
    }

    public static void BuildIcon(SceneObject root)
    {
        var tile = root.AsFighterTile("", 0, IconSize);
        tile.AsButton();
        var icon = root.Add(new PackageRoleIcon
        {
            Icon = tile.Picture,
            Light = tile.AddSelection(),
            levelLabel = tile.AddCount(),
            newIcon = tile.AddNewBadge().Owner,
        });
        // Reads roleName at each use, since the cell is built before it has a fighter.
        root.Add(new FighterMarks { Source = () => icon.roleName, Frame = tile.Frame });
    }

    /// <summary>
    /// The parameters run life, attack, defence, but StatSet takes attack, life, defence, first the
    /// values and then the bars. The types are alike, so a swapped pair would compile and show one
    /// stat under another's caption.
    /// </summary>
    public static StatSet StatsOf(StatRow life, StatRow attack, StatRow defence) =>
        new(attack.Value, life.Value, defence.Value, attack.Bar, life.Bar, defence.Bar);

    private static void AddSpecial(SceneObject card, int type, string caption, string icon, Color color, float y)
    {
        // The type counts from 0 and goes to SkillType unchanged; only the object's name adds one,
        // so type 0 is Special1.
        var row = card.AddPanel("Special" + (type + 1), Look.Inset, x: 0, y: y, width: TeamParts.CardRoom, height: 46).Owner;
        row.AddPicture("Icon", icon, -88, 0, 30).Tinted(color);
        row.AddText("Caption", caption, Look.Caption with { Color = color }, x: -64, y: 10, width: 0, align: Anchor.Left);
        row.AddText("Name", "", Look.Strong, x: -64, y: -8, width: 168, align: Anchor.Left).Owner.Add(new Skill1NameObserver { SkillType = type });
    }
}
