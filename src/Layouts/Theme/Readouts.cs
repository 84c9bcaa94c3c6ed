namespace TripleBout.Layouts.Theme;

/// <summary>Widgets that show a quantity: bars, stats, money and stars.</summary>
public static class Readouts
{
    private const float BarRim = 2.5f;

    /// <summary>A bar in a dark track. Returns the fill, whose amount code sets.</summary>
    public static Sprite AddBar(this SceneObject parent, string name, Color color, float x, float y, float width, float height = 14)
    {
        var track = parent.AddPanel(name, "bar_track", x, y, width, height);
        return track.Owner.AddFill("Fill", color, track.Size - new Vector2(2 * BarRim));
    }

    /// <summary>A second fill behind a bar's first, for a bonus or a trail.</summary>
    public static Sprite AddUnderlay(this Sprite fill, Color color)
    {
        var track = fill.Owner.Parent!;
        var underlay = track.AddFill("Underlay", color, fill.Size);
        underlay.FillAmount = 0;
        fill.Owner.SetParent(track);
        return underlay;
    }

    /// <summary>A stat's icon, with its caption and value over its bar; 32 units high.</summary>
    public static StatRow AddStatRow(this SceneObject parent, StatStyle stat, float x, float y, float width)
    {
        const float IconRoom = 32;
        var row = parent.AddGroup(stat.Caption, x, y);
        row.AddPicture("Icon", stat.Icon, 14 - width / 2, 0, 28);
        row.AddText("Caption", stat.Caption, Look.Caption, x: IconRoom + 1 - width / 2, y: 7, width: 0, align: Anchor.Left);
        var value = row.AddText("Value", "0", Look.Number with { Size = 14 }, x: width / 2 - 1, y: 8, width: 0, align: Anchor.Right);
        return new StatRow(row.AddBar("Bar", stat.Color, x: IconRoom / 2, y: -8, width: width - IconRoom, height: 13), value);
    }

    /// <summary>A currency's icon at x, y with an amount to its right. Given a width, the amount shrinks to keep the two inside it.</summary>
    public static Amount AddAmount(this SceneObject parent, string name, string currency, string text, float x, float y, float size = 24, float width = 0)
    {
        var amount = parent.AddGroup(name, x, y);
        var room = width > 0 ? width - size - 4 : 0;
        var label = amount.AddText("Label", text, Look.Number with { Size = Math.Max(Look.SmallestText, size * 2 / 3) }, x: size / 2 + 4, y: 0, width: room,
            align: Anchor.Left);
        return new Amount(amount.AddPicture("Icon", currency, 0, 0, size), label);
    }

    /// <summary>What the player holds of a currency, with a plus; the whole of it is the button that leads to more.</summary>
    public static ButtonParts AddPurse(this SceneObject parent, string name, string currency, float x, float y, float width = 136)
    {
        var pill = parent.AddPanel(name, Look.Pill, x: x, y: y, width: width, height: 28);
        var icon = pill.Owner.AddPicture("Icon", currency, 9 - width / 2, 0, 32);
        var label = pill.Owner.AddText("Label", "0", Look.Number, x: -1, y: 0, width: width - 54);
        var plus = pill.Owner.AddPanel("Plus", Look.Confirm.SquareFace, x: width / 2 - 11, y: 0, width: 28, height: 29);
        plus.Owner.AddPicture("Icon", "glyph_plus", 0, 2, 15);
        return new ButtonParts(pill.AsButton(), pill, label, icon);
    }

    /// <summary>A centred row of three sockets. Returns the stars in them, for code to take away.</summary>
    public static Sprite[] AddStars(this SceneObject parent, float x, float y, float size)
    {
        const int Count = 3;
        var row = parent.AddGroup("Stars", x, y);
        return [.. Enumerable.Range(0, Count).Select(i =>
            row.AddPicture("Socket" + (i + 1), "star_empty", Placing.InRow(i, Count, size), 0, size).Owner.AddPicture("Star", "star", 0, 0, size))];
    }

    private static Sprite AddFill(this SceneObject track, string name, Color color, Vector2 size)
    {
        var fill = track.AddPanel(name, "bar_fill", x: 0, y: 0, width: size.X, height: size.Y).Tinted(color);
        fill.Fill = FillMode.LeftToRight;
        return fill;
    }
}
