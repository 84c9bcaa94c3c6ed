/*
 * Builds the two team editor screens and the fighter icon that fills their roster. BuildCareer and
 * BuildOnline both start with Build, which makes the stand, the member slots, the roster, the drag
 * hint and the fighter's card, and then add their own title, worn items and action button. These
 * methods only create and wire objects: later changes reach the screen through the lambdas given
 * to ShownWhile, OnClick, Watcher and FighterMarks. Slots and roster icons both pass through
 * Dress, so they share hit area, lift and marks.
 */
using System.Globalization;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets.DragAndDrop;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Editor;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Models;
using TripleBout.Screens.Team.Upgrade;

namespace TripleBout.Layouts.Team;

/// <summary>The team editor, built twice: for the career teams, and as the last step before an online match.</summary>
public static class TeamEditorLayout
{
    private const float MemberSize = 80;
    private const float MemberRow = 64;
    private const float IconSize = 64;

    private static readonly Lettering TeamTitle = Look.Heading with { Size = 17 };

    /// <summary>
    /// Adds the career's team tabs on top of the shared screen. The package screen must already
    /// hold its EquipmentLoader, which is looked up once here and kept for later clicks.
    /// </summary>
    public static void BuildCareer(MenuFrame frame)
    {
        var (screen, factory) = Build(frame, ScreenNames.TeamEditor, "EDIT TEAM");
        var career = screen.Widgets.AddGroup("Career").ShownWhile(() => Game.IsNormalMode);
        var number = AddTeamTitle(career, "");
        AddTeamTitle(screen.Widgets, "ONLINE TEAM").Owner.ShownWhile(() => !Game.IsNormalMode);
        for (var team = 0; team < Game.TeamNumber; team++)
        {
            var tab = career.AddTab("Team" + (team + 1), "TEAM " + (team + 1), MemberX(team), TeamParts.TabRow, 94);
            // AddTab makes both children under these names, so neither lookup can miss. These
            // locals and the ChangeTeam belong to one pass of the loop, and each lambda therefore
            // keeps its own tab.
            var (on, off) = (tab.Owner.Find("ButtonOn")!, tab.Owner.Find("ButtonOff")!);
            var change = tab.Owner.Add(new ChangeTeam { TeamId = team, roleIconFactory = factory, TeamNumber = number });
            on.ShownWhile(() => change.IsCurrent);
            off.ShownWhile(() => !change.IsCurrent);
            tab.OnClick(change.Change);
        }

        var worn = AddWornItems(screen.Widgets);
        var bag = frame.Screen(ScreenNames.Package).Widgets.GetBelow<EquipmentLoader>()!;
        // The name is read at the click, so the bag opens for the fighter being edited then, not
        // the one at build time.
        foreach (var picture in worn.Pictures)
            picture.AsButton().WithSound().OnClick(() => bag.OpenFor(Game.TeamEditRoleName));
        screen.Widgets.Add(new TeamEditorRoleLoader { RoleProperty = worn.Pictures, RolePropertyFrame = worn.Frames });
        AddAction(screen, "Done", "DONE", "glyph_check").Owner.Add(new SceneSwitch { popScene = true });
    }

    /// <summary>
    /// Adds the stake, the prize and the way to the search. There are no team tabs here to hand the
    /// factory to, so it is dropped.
    /// </summary>
    public static void BuildOnline(MenuFrame frame)
    {
        var (screen, _) = Build(frame, ScreenNames.OnlineTeam, "ONLINE MATCH");
        AddTeamTitle(screen.Widgets, "ONLINE TEAM");
        var terms = screen.Widgets.AddPanel("Terms", Look.Panel, x: TeamParts.ListX, y: TeamParts.TabRow, width: TeamParts.ListWidth, height: Look.TabHeight)
            .Owner;
        var (stake, prize) = (AddTerm("STAKE", -128), AddTerm("PRIZE", 14));
        terms.Add(new StakeNotice { Stake = stake.Label, Prize = prize.Label, Currencies = [stake.Icon, prize.Icon] });

        // Build has put this profile on the card, so the lookup must come after it. The worn
        // items' pictures go to the first property and their frames to the second.
        var profile = screen.Widgets.GetBelow<TeamEditorProfile>()!;
        (profile.currentEquipmetns, profile.currentEquipmentLevels) = AddWornItems(screen.Widgets);
        AddAction(screen, "Fight", "FIGHT", "fist").Owner.Add(new SceneSwitch { sceneName = ScreenNames.OnlineSearch });

        Amount AddTerm(string caption, float x)
        {
            terms.AddText("Caption", caption, Look.Caption, x: x, y: 0, width: 0, align: Anchor.Left);
            return terms.AddAmount(caption, Look.GoldIcon, "", x + 58, 0);
        }
    }

    /// <summary>
    /// Turns the root itself into a roster icon, for RoleIconFactory.IconTemplate. Unlike a slot's
    /// icon it sets DragsCopy and carries a member mark, which starts hidden.
    /// </summary>
    internal static void BuildIcon(SceneObject root)
    {
        var tile = root.AsFighterTile("", 0, IconSize);
        var member = root.AddPanel("Member", Look.Confirm.SquareFace, x: 19, y: 19, width: 22, height: 23).Hidden().Owner;
        member.AddPicture("Check", "glyph_check", 0, 1, 13);
        Dress(tile, new RoleIcon
        {
            DragsCopy = true,
            uiSprite = tile.Picture,
            selectFrame = tile.AddSelection(),
            newIcon = tile.AddNewBadge().Owner,
            MemberMark = member,
        });
    }

    /// <summary>
    /// Index 0 is the first slot. At 92 units apart, slots 80 wide leave gaps of 12. The career
    /// tabs use the same columns.
    /// </summary>
    private static float MemberX(int index) => TeamParts.ListX + Placing.InRow(index, Game.TEAM_PLAYER_NUMBER, 92);

    /// <summary>
    /// Stands under the card: its top edge is at -200 + 28 = -172, 8 units below the card's foot at
    /// -164.
    /// </summary>
    private static Button AddAction(MenuScreen screen, string name, string text, string icon) =>
        screen.Widgets.AddButton(name, text, Look.Primary, x: TeamParts.CardX, y: -200, width: TeamParts.CardWidth, height: 56, icon: icon).Button.AnswersEnter();

    private static Label AddTeamTitle(SceneObject parent, string text) =>
        parent.AddText("TeamNumber", text, TeamTitle, x: -374, y: 123, width: 0, align: Anchor.Left);

    /// <summary>
    /// Makes all that both screens share. The slots come before the factory because it takes them,
    /// and the hint comes after the grid that it searches.
    /// </summary>
    private static (MenuScreen Screen, RoleIconFactory Factory) Build(MenuFrame frame, string name, string title)
    {
        var screen = frame.Screen(name, new TeamEditScreen());
        var widgets = screen.Widgets;
        screen.AddHeader(title);
        TeamParts.AddStand(frame, widgets, screen.Models, new RolesLoaderTeamEdit());

        widgets.AddPanel("Lineup", Look.Panel, x: TeamParts.ListX, y: 76, width: TeamParts.ListWidth, height: 128);
        widgets.AddText("Advice", "Drag to swap", Look.Caption, x: -114, y: 123, width: 0, align: Anchor.Right);
        RoleIcon[] members = [.. Enumerable.Range(0, Game.TEAM_PLAYER_NUMBER).Select(index => AddMember(widgets, index))];

        // It scrolls sideways, so that a finger that moves up towards the slots carries the fighter; a page holds four whole columns.
        var grid = widgets.AddScrollStrip("Roster", x: TeamParts.ListX, y: -112, width: TeamParts.ListWidth, height: 232, cellWidth: IconSize + 4,
            cellHeight: IconSize + 8);
        grid.Order = FighterOrder.OfCells;
        // Under the one row that so few fighters fill.
        widgets.AddHireOffer(grid, Game.TEAM_PLAYER_NUMBER, TeamParts.ListX, -140, 250, illustrated: false);
        var factory = grid.Owner.Add(new RoleIconFactory { TeamIcons = members });
        // Pairs slots and handlers by position. Zip stops at the shorter list, so a further slot
        // would get no click until a handler is added here.
        foreach (var (member, click) in members.Zip(new[] { factory.TeamIcon1Click, factory.TeamIcon2Click, factory.TeamIcon3Click }))
            member.Owner.Add(new Button { Swells = false }).OnClick(click);

        AddHint(screen.OverModels.AddGroup("Help").Add<TeamEditHelp>().Owner, grid);
        AddProfile(widgets.AddCard(-164), screen.OverModels);
        return (screen, factory);
    }

    /// <summary>The hand sets off from the first fighter who is outside the team; with only the starters there is no hint yet.</summary>
    private static void AddHint(SceneObject help, Grid roster) =>
        help.AddDragHint(
            () =>
            {
                // Skips cells whose hit area is missing or disabled. With cells 0 to 2 disabled
                // and 3 enabled the loop stops at 3; with none enabled it runs to Count and the
                // result is null, on which AddDragHint hides the hand and the bubble.
                var free = 0;
                while (free < roster.Cells.Count && roster.Cells[free].Get<HitArea>() is not { Enabled: true })
                    free++;
                return free < roster.Cells.Count ? roster.Cells[free] : null;
            }, new Vector2(MemberX(1), MemberRow),
            shown => shown.AddBubble("Bubble", "Drag a fighter onto a slot to join the team.", x: -104, y: -20, width: 170, height: 48, tail: Anchor.Left));

    /// <summary>
    /// The seat and the tile are separate objects: the tile carries the icon and lifts, and the
    /// seat is handed over as HeroFather. Orders count from 1, so index 0 gives "Seat1", "player1"
    /// and a plate that reads "1".
    /// </summary>
    private static RoleIcon AddMember(SceneObject widgets, int index)
    {
        var order = index + 1;
        var home = widgets.AddPanel("Seat" + order, Look.Slot, x: MemberX(index), y: MemberRow, width: MemberSize, height: MemberSize).Owner;
        DropLight.AddTo(home, MemberSize);
        var tile = home.AddFighterTile("player" + order, "", grade: 0, x: 0, y: 0, size: MemberSize);
        tile.Owner.Add<DropContainer>();
        var icon = new RoleIcon { IsInTeam = true, HeroOrder = order, HeroFather = home, uiSprite = tile.Picture, selectFrame = tile.AddSelection() };
        Dress(tile, icon);
        var plate = tile.Owner.AddPanel("Order", Look.Primary.SquareFace, x: -28, y: 28, width: 22, height: 23).Owner;
        plate.AddText("Label", order.ToString(CultureInfo.InvariantCulture), Look.Primary.Text with { Size = 14, Italic = false }, 0, 1);
        return icon;
    }

    /// <summary>
    /// Expects an icon that is complete apart from its owner. It goes on the tile's own object,
    /// where LiftWhileCarried looks for a DragItem.
    /// </summary>
    private static void Dress(Tile tile, RoleIcon icon)
    {
        tile.AddHitArea();
        tile.Owner.Add(icon);
        tile.Owner.Add<LiftWhileCarried>();
        var level = tile.AddCount();
        level.FontSize = Look.SmallestText;
        // Puts the 24-wide picture flush with the tile's left edge: x is 12 - 40 = -28 on a slot
        // and 12 - 32 = -20 on a roster icon.
        var weak = tile.Owner.AddPicture("Weak", "weakness", 12 - (tile.Size / 2), 0, 24).Hidden();
        tile.Owner.Add(new FighterMarks { Source = () => icon.RoleName, Frame = tile.Frame, Level = level, Weak = weak.Owner });
    }

    private static (Sprite[] Pictures, Sprite[] Frames) AddWornItems(SceneObject widgets)
    {
        // Collecting into an array makes each tile once; a lazy query would build a second set
        // when the frames are read after the pictures.
        Tile[] tiles = [.. Enumerable.Range(0, Game.Player_Property_Number).Select(index =>
            widgets.AddItemTile("Worn" + (index + 1), "", grade: 0, x: TeamParts.SlotX(index), y: TeamParts.SlotRow, size: TeamParts.SlotSize))];
        return ([.. tiles.Select(tile => tile.Picture)], [.. tiles.Select(tile => tile.Frame)]);
    }

    private static void AddProfile(SceneObject card, SceneObject overModels)
    {
        var facts = card.AddFighterFacts();
        var condition = card.AddPanel("Condition", Look.Inset, x: 0, y: -230, width: TeamParts.CardRoom, height: 88).Owner;
        // Gets no condition here: it goes to the profile as RecoveryGroup, and the fit group and
        // the stats' colours just read whether it is active.
        var weak = condition.AddGroup("Recovery");
        weak.AddPicture("Icon", "weakness", -86, 21, 32);
        weak.AddText("Caption", "WEAK", Look.Heading with { Color = Look.Red }, x: -62, y: 21, width: 0, align: Anchor.Left);
        var recover = weak.AddButton("Recover", "RECOVER FOR " + TeamEditorProfile.RecoveryGems, Look.Confirm, x: 0, y: -19, width: 204, height: 36,
            icon: Look.GemIcon);
        var fit = condition.AddGroup("Fit").ShownWhile(() => !weak.Active);
        fit.AddPicture("Icon", "fist", -78, 0, 48);
        fit.AddText("Caption", "FIGHTING FIT", Look.Heading with { Color = Look.Green }, x: -44, y: 12, width: 148, align: Anchor.Left);
        fit.AddText("Text", "At full strength", Look.Note, x: -44, y: -11, width: 148, align: Anchor.Left);

        var profile = card.Add(new TeamEditorProfile
        {
            RoleName = facts.Name,
            ColorLevelSprite = facts.Grade,
            levelLabel = facts.Level,
            exp = facts.Experience,
            hp = facts.Life.Bar,
            hpLabel = facts.Life.Value,
            attack = facts.Attack.Bar,
            attackLabel = facts.Attack.Value,
            defence = facts.Defence.Bar,
            defenceLabel = facts.Defence.Value,
            RecoveryGroup = weak,
            RecoveryButton = recover.Button,
            RecoverTimeLabel = weak.AddText("Time", "", Look.Number, x: 100, y: 21, width: 0, align: Anchor.Right),
        });
        // A weak fighter's stats read "1000-350", which only the colour ties to the weakness.
        foreach (var row in new[] { facts.Life, facts.Attack, facts.Defence })
            card.Add(new Watcher(() => row.Value.Color = weak.Active ? Look.Red : Look.Number.Color));
        recover.Button.WithSound("s_reborn").OnClick(profile.RecoveryRole);
        var upgrade = card.AddButton("Upgrade", "UPGRADE", Look.Secondary, x: 0, y: -310, width: TeamParts.CardRoom - 4, icon: "glyph_upgrade");
        // Goes over the models rather than into the card, since the dialog wants a parent at the
        // screen's centre.
        UpgradeDialog.Build(overModels, upgrade.Button, UpgradeFighterButton.PlaceType.TeamEdit);
    }
}
