/*
 * Lays out the screen shown before a fight, with the player's team left of the middle and the
 * opponents right of it. Build adds the backdrop, the player's three fighters and their power; the
 * opposing side is left to the caller, who adds it with AddOpponent, AddNameplate and AddPower,
 * and can take its places from XOf. Heights are counted from Floor, so moving it shifts fighters,
 * plates and markers together.
 */
using TripleBout.Fight.Combat;
using TripleBout.Fight.Versus;
using TripleBout.Screens.Team.Models;
using TripleBout.Screens.Team.PreFight;

namespace TripleBout.Layouts.Versus;

/// <summary>Two teams face to face, as the career and the online mode both show them before a fight.</summary>
/// <param name="Floor">The y of the fighters' feet.</param>
internal sealed record VersusLayout(MenuScreen Screen, float Floor)
{
    /// <summary>How far from the middle of the screen each team's middle is.</summary>
    public const float SideX = 216;

    /// <summary>
    /// The step between neighbours also sets the width of a nameplate, 116 - 4 = 112, which leaves
    /// 4 units between two plates.
    /// </summary>
    private const float PlaceStep = 116;
    private const float FighterHeight = 176;
    private const float Facing = 38;

    /// <summary>Adds the backdrop, the player's team and its fight power.</summary>
    public void Build()
    {
        Screen.Backdrop.SpriteName = "versus_backdrop";
        for (var place = 0; place < 3; place++)
        {
            // Negating XOf mirrors the row: places 0, 1 and 2 stand at -100, -216 and -332, so the
            // first is again nearest the middle.
            var x = -XOf(place);
            new FighterStand(x, Floor, FighterHeight) { Turn = -Facing, Depth = place * 2, PodiumWidth = PlaceStep }
                .Build(Screen.Frame, Screen.Widgets, Screen.Models, new RolesLoader { index = place });
            AddNameplate(Screen.Widgets, x, place, isOpponent: false);
            // The object's name counts from 1, but TeamPlayer takes the place counted from 0.
            AddMarker(Screen.OverModels, "Weak" + (place + 1), "WEAK", Look.Red, x).Owner.Add(new TeamPlayer { index = place });
        }

        var power = AddPower(isOpponent: false);
        power.Owner.Add(new BattleScore { player = true, score = power });
        Screen.OverModels.AddPicture("Versus", "versus_mark", 0, Floor + 48, 100).Owner.Pulse(1.08f, 0.7f);
    }

    /// <summary>The first to fight stands nearest to the other team.</summary>
    public static float XOf(int place) => SideX + Placing.InRow(place, 3, PlaceStep);

    /// <summary>
    /// The podium grows in step with the fighter: a height of 264 gives 116 * 264 / 176 = 174. This
    /// loader is given place + 1, whereas the player's loader in Build takes the place itself.
    /// </summary>
    public void AddOpponent(SceneObject widgets, SceneObject models, int place, float x, float height = FighterHeight) =>
        new FighterStand(x, Floor, height) { Turn = Facing, Depth = place * 2, Light = Look.Red, PodiumWidth = PlaceStep * height / FighterHeight }
            .Build(Screen.Frame, widgets, models, new RolesLoaderAITeam { index = place + 1, Identity = 1 });

    public void AddNameplate(SceneObject parent, float x, int place, bool isOpponent)
    {
        var plate = parent.AddPanel((isOpponent ? "Opponent" : "Member") + (place + 1), Look.Glass, x: x, y: Floor - 45, width: PlaceStep - 4, height: 38)
            .Owner;
        plate.Add(new Nameplate
        {
            Place = place,
            IsOpponent = isOpponent,
            Name = plate.AddText("Name", "", Look.Tag with { Size = 13 }, x: 0, y: 8, width: PlaceStep - 8),
            Level = plate.AddText("Level", "", Look.Tag with { Color = Look.Gold }, 0, -8),
        });
    }

    /// <summary>A coloured word at a fighter's feet.</summary>
    public Sprite AddMarker(SceneObject parent, string name, string text, Color color, float x)
    {
        // The slant widens with the word: WEAK has four letters and takes 28 + 8.5 * 4 = 62 units.
        var marker = parent.AddPanel(name, "slant", x: x, y: Floor - 16, width: 28 + 8.5f * text.Length, height: 18).Tinted(color);
        marker.Owner.AddText("Label", text, Look.Tag with { Italic = true });
        return marker;
    }

    public Label AddPower(bool isOpponent)
    {
        var (name, x, color) = isOpponent ? ("OpponentPower", SideX, Look.Red) : ("PlayerPower", -SideX, Look.Blue);
        var plate = Screen.Widgets.AddPanel(name, "slant", x: x, y: Floor - 84, width: 250, height: 28).Tinted(color.Shaded(0.8f)).Owner;
        plate.AddPicture("Icon", "fist", -100, 2, 34);
        // The text stays empty until something writes to the returned label, as BattleScore is set
        // up to do for the player. Its 190 units begin at 12 - 95 = -83, where the fist ends.
        return plate.AddText("Label", "", Look.Number with { Italic = true }, x: 12, y: 0, width: 190);
    }
}
