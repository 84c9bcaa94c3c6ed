using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets.DragAndDrop;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Layouts.Team;

/// <summary>The plan that the team screens share: a list on the left, the fighter over its equipment in the middle, its card on the right.</summary>
internal static class TeamParts
{
    public const float ListX = -244;
    public const float ListWidth = 288;
    public const float StandX = 18;
    public const float CardX = 262;
    public const float CardWidth = 252;
    public const float CardTop = 182;
    public const float CardRoom = 224;
    public const float TabRow = 165;
    public const float SlotRow = -190;
    public const float SlotSize = 62;
    public const float SlotStep = 70;

    private const float StatStep = 35;

    public static float SlotX(int index) => StandX + Placing.InRow(index, Game.Player_Property_Number, SlotStep);

    public static void AddStand(MenuFrame frame, SceneObject widgets, SceneObject models, RolesLoader loader)
    {
        var burst = widgets.AddPanel("Burst", "store_burst", x: StandX, y: 6, width: 240, height: 290);
        widgets.Add(new FighterMarks { Source = () => loader.roleName, ShowGrade = grade => burst.Color = Look.Grade(grade).WithAlpha(0.7f) });
        new FighterStand(StandX, -110, 250) { TurnBand = (4.2f, 6.2f) }.Build(frame, widgets, models, loader);
        widgets.AddPanel("SlotShelf", Look.Panel, x: StandX, y: SlotRow, width: 220, height: 76);
    }

    /// <summary>Adds the right-hand panel, down to a y. Returns a group at the middle of its top edge.</summary>
    public static SceneObject AddCard(this SceneObject page, float bottom) =>
        page.AddPanel("Card", Look.Panel, x: CardX, y: (CardTop + bottom) / 2, width: CardWidth, height: CardTop - bottom)
            .Owner.AddGroup("Top", 0, (CardTop - bottom) / 2);

    /// <summary>The upper 180 units of a card.</summary>
    public static FighterCard AddFighterFacts(this SceneObject card)
    {
        const float Left = -CardRoom / 2;
        card.AddDivider(0, -64, CardRoom);
        card.AddPicture("ExperienceIcon", Look.Experience.Icon, -2, -48, 18);
        return new FighterCard(
            card.AddPicture("Grade", SpriteNames.GradeBadge(1), Left + 20, -34, 44),
            card.AddText("Name", "", Look.Title with { Size = 21 }, x: Left + 48, y: -24, width: CardRoom - 50, align: Anchor.Left),
            card.AddText("Level", "", Look.Heading with { Size = 15 }, x: Left + 48, y: -48, width: 50, align: Anchor.Left),
            card.AddBar("Experience", Look.Gold, x: 61, y: -48, width: 102, height: 12),
            card.AddStatRow(Look.Life, 0, -87, CardRoom),
            card.AddStatRow(Look.Attack, 0, -87 - StatStep, CardRoom),
            card.AddStatRow(Look.Defence, 0, -87 - (2 * StatStep), CardRoom));
    }

    /// <summary>Fills the foot of a list of fighters, while it has no more than a number of them, with the way to the store.</summary>
    public static void AddHireOffer(this SceneObject page, Grid list, int most, float x, float y, float width, bool illustrated = true)
    {
        var offer = page.AddGroup("HireOffer", x, y).ShownWhile(() => list.Cells.Count <= most);
        if (illustrated)
            offer.AddPicture("Picture", "team", 0, 52, 64);
        offer.AddParagraph("Text", "Win new fighters in the career, or hire them.", Look.Note, x: 0, y: -8, width: width,
            height: 54);
        offer.AddStoreButton("Hire", "HIRE", ScreenNames.StoreCharacters, -58);
    }

    public static void AddStoreButton(this SceneObject parent, string name, string text, string page, float y) =>
        parent.AddButton(name, text, Look.Secondary, x: 0, y: y, width: 128, height: 36)
            .Owner.Add(new SceneSwitch { sceneName = ScreenNames.Store, subSceneName = page });

    /// <summary>
    /// A hint whose hand keeps carrying from a list's cell to a place. It shows only while the cell that <paramref name="from"/> finds
    /// shows, so that the hand never sets off from an empty spot, and it steps aside while the player carries something.
    /// </summary>
    public static SceneObject AddDragHint(this SceneObject parent, Func<SceneObject?> from, Vector2 to, Action<SceneObject> addBubble)
    {
        var hint = parent.AddOverlay("DragHint", Look.DialogDepth - 1).Owner;
        var hand = new MoveTween { From = new(to, 0), To = new(to, 0), Duration = 1.5f, Easing = Easing.InOut, Repeat = TweenRepeat.Loop };
        var shown = hint.AddGroup("Shown").ShownWhile(() =>
        {
            if (DragItem.IsAnyCarried || from() is not { } cell || cell.Get<HitArea>() is not { ScreenBox.IsEmpty: false })
                return false;
            hand.From = hint.ToLocal(cell.WorldPosition) with { Z = 0 };
            return true;
        });
        shown.AddGroup("Hand", to.X, to.Y).Add(hand).Owner.AddPicture("Picture", "hand", 6, -29);
        addBubble(shown);
        return hint;
    }
}
