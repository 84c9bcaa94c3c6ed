namespace TripleBout.Layouts.Hud;

/// <summary>A line of words, keys and mouse buttons, such as "Hold [K] or [mouse_right]".</summary>
internal static class KeyLine
{
    private const float Space = 6;

    /// <summary>Brackets hold a key's name, or a sprite's when it has an underscore.</summary>
    /// <param name="align">Left, Center or Right: the point of the line that stands at x.</param>
    public static SceneObject AddKeyLine(
        this SceneObject parent, string name, string line, Lettering style, float x, float y, Anchor align = Anchor.Center)
    {
        var row = parent.AddGroup(name, x, y);
        var end = -Space;
        foreach (var (index, part) in line.Split('[', ']').Index().Where(entry => !string.IsNullOrWhiteSpace(entry.Item)))
        {
            Widget piece = index % 2 == 0 ? row.AddText("Words", part.Trim(), style)
                : part.Contains('_', StringComparison.Ordinal) ? AddSign(row, part)
                : row.AddKey(part, 0, 0);
            piece.Owner.LocalPosition = new Vector3(end + Space + (piece.DrawnSize.X / 2), 0, 0);
            end += Space + piece.DrawnSize.X;
        }

        row.LocalPosition -= new Vector3(end * (align.Direction().X + 1) / 2, 0, 0);
        return row;
    }

    private static Sprite AddSign(SceneObject row, string sprite)
    {
        if (!sprite.StartsWith("glyph_", StringComparison.Ordinal))
            return row.AddPicture("Mouse", sprite);
        var cap = row.AddPanel("Key", "keycap", x: 0, y: 0, width: 24, height: 24);
        cap.Owner.AddPicture("Glyph", sprite, 0, 2, 13).Tinted(Look.Night);
        return cap;
    }
}
