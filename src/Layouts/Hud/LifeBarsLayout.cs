/*
 * Lays out the life bars, names, levels and special meters at the top of the fight's display.
 * Shapes are placed once in the player's coordinates and flipped for the computer by a mirrored
 * group, while texts stay in unmirrored groups and are placed with the side's sign. The player's
 * meters here copy the fill of the ones passed in. The computer's have no such source, so they are
 * returned for the caller to hand on.
 */
using TripleBout.Fight.Flow;
using TripleBout.Fight.Hud;

namespace TripleBout.Layouts.Hud;

/// <summary>
/// The two long life bars along the top edge, each over its fighter's name and special meter, and the warning that lights at
/// the computer's meter from the moment its special is ready until the special's blow.
/// </summary>
internal static class LifeBarsLayout
{
    /// <summary>
    /// From the screen's edge to the outer end of a bar.
    /// </summary>
    private const float Start = 78;
    private const float BarY = -24;
    private const float LineY = -50;
    /// <summary>
    /// Kept free on each side of the middle of the screen, for the crest.
    /// </summary>
    private const float CrestRoom = 38;
    /// <summary>
    /// How far the fill lies inside its frame, at both ends.
    /// </summary>
    private const float Rim = 4;
    /// <summary>
    /// The width of one meter; a side has two, end to end.
    /// </summary>
    private const float MeterWidth = 50;

    /// <summary>The inner end of a meter, beside the crest.</summary>
    private const float MeterEnd = -CrestRoom - 6;

    /// <summary>Mirrors the player's meters, and gives back the computer's.</summary>
    public static (Sprite Small, Sprite Big) Build(SceneObject hud, GameStaticData fight, (Sprite Small, Sprite Big) playerMeters)
    {
        AddBar(hud, fight, GameStaticData.PLAYER_INDEX);
        AddBar(hud, fight, GameStaticData.AI_INDEX);

        var (small, big) = AddMeter(hud, GameStaticData.PLAYER_INDEX);
        small.Owner.Add(new FillMirror { Source = playerMeters.Small });
        big.Owner.Add(new FillMirror { Source = playerMeters.Big });
        // Comes before the computer's meter is added, so that the rim and glow lie behind it.
        AddWarning(hud, fight);
        return AddMeter(hud, GameStaticData.AI_INDEX);
    }

    /// <summary>A red rim and a glow pulsing behind the computer's meter, and a call under it. Kept out of the mirrored meter, so that its text reads.</summary>
    private static void AddWarning(SceneObject hud, GameStaticData fight)
    {
        // The point where the computer's two meters meet: (-44 - 50) * -1 = 94 to the right of the
        // middle.
        var middle = (MeterEnd - MeterWidth) * HudParts.Inward(GameStaticData.AI_INDEX);
        var warning = hud.Edge(Anchor.Top).AddGroup("SpecialWarning", middle, LineY + 3);
        var glow = warning.AddPanel("Glow", "glow", x: 0, y: 0, width: MeterWidth * 3.4f, height: 64).Tinted(Look.Red);
        glow.Additive = true;
        glow.Owner.Pulse(1.2f, 0.25f);
        // 108 wide around two meters of 50, which leaves 4 units showing at each end.
        warning.AddPanel("Rim", "rounded", x: 0, y: 0, width: (MeterWidth * 2) + 8, height: 19).Tinted(Look.Red);
        var call = warning.AddPanel("Call", "slant", x: 0, y: -19, width: 84, height: 17).Tinted(Look.Red).Owner;
        call.AddText("Label", "SPECIAL!", Look.Tag with { Size = 12 });
        call.Pulse(1.1f, 0.25f);
        warning.PopsUpWhile(() => fight.Specials.IsComputerSpecialComing, fromScale: 1.6f);
    }

    private static void AddBar(SceneObject hud, GameStaticData fight, int side)
    {
        var inward = HudParts.Inward(side);
        // Texts start at the outer side and run towards the middle: left-aligned for the player,
        // right-aligned for the computer.
        var align = inward > 0 ? Anchor.Left : Anchor.Right;
        var group = hud.TopCorner(side).AddGroup("LifeBar", inward * Start);
        var bar = group.AddGroup("Bar", 0, BarY).MirroredFor(side);
        // The bar's group already stands at BarY, so that is taken off again: -24 + (-50 + 24) =
        // -50, the line of the name.
        bar.AddPanel("NamePlate", "streak", x: 84, y: LineY - BarY, width: 168, height: 22).Tinted(Look.Ink.WithAlpha(0.85f)).FlipX = true;
        AddLayer("Frame", "life_frame", 0, 28);
        // Added before the life layer and of the same size, so it shows only where the life has
        // already gone.
        var trail = AddLayer("Trail", "life_fill", Rim, 20).Tinted(Look.Paper);
        var life = AddLayer("Life", "life_fill", Rim, 20);

        var level = group.AddGroup("Level", inward * 27, LineY);
        // The caption ends just left of the group's origin and the number starts on it, so "LV"
        // comes before the number on both sides.
        level.AddText("Caption", "LV", Look.Tag with { Color = Look.Gold }, x: -2, y: -1, width: 0, align: Anchor.Right);
        group.Add(new LifeBar
        {
            Fight = fight,
            Side = side,
            Life = life,
            Trail = trail,
            Colors = (Look.Green, Look.Gold, Look.Red),
            Points = group.AddText("Points", "", Look.Number with { Size = 13, Italic = true }, x: inward * 12, y: BarY, width: 0, align: align),
            Level = level.AddText("Number", "", Look.Heading with { Size = 15 }, x: 0, y: 0, width: 0, align: Anchor.Left),
            FighterName = group.AddText("Name", "", Look.Title with { Size = 15, Outline = 1.5f }, x: inward * 56, y: LineY, width: 118, align: align),
        });

        Sprite AddLayer(string name, string sprite, float inset, float height)
        {
            // The width is left to HalfWidth below. The pivot at the left pins the outer end, so
            // the layer extends from there towards the crest.
            var layer = bar.AddPanel(name, sprite, x: inset, y: 0, width: 0, height: height);
            (layer.Pivot, layer.Fill) = (Anchor.Left, FillMode.LeftToRight);
            // The frame's margin is 78 + 38 = 116. A fill adds 2 * 4 for 124, so it starts 4 after
            // the frame and also stops 4 before its end.
            layer.Owner.Add(new HalfWidth { Margin = Start + CrestRoom + (2 * inset) });
            return layer;
        }
    }

    /// <summary>
    /// Positions are negative because they count from the middle of the screen to the player's
    /// side. The small meter spans -144 to -94 and the big one -94 to -44; mirroring carries both
    /// over for the computer.
    /// </summary>
    private static (Sprite Small, Sprite Big) AddMeter(SceneObject hud, int side)
    {
        var meter = hud.Edge(Anchor.Top).AddGroup("Meter", 0, LineY + 3).MirroredFor(side);
        return (meter.AddBar("Small", Look.Sky, x: MeterEnd - (MeterWidth * 1.5f), y: 0, width: MeterWidth, height: 12),
            meter.AddBar("Big", Look.Amber, x: MeterEnd - (MeterWidth / 2), y: 0, width: MeterWidth, height: 12));
    }
}
