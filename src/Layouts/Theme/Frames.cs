using TripleBout.Layouts.Host;

namespace TripleBout.Layouts.Theme;

/// <summary>What surrounds content: a screen's header and main action, and dialogs.</summary>
public static class Frames
{
    /// <summary>The plate behind a screen's title and its way back.</summary>
    public const string TitlePlatePicture = "header_plate";

    /// <summary>The band along the top of a menu screen, with its title. Returns "BackButton", for the screen to give it its way back.</summary>
    public static Button AddHeader(this SceneObject screen, string title, float titleWidth = 190)
    {
        const float Middle = -Look.HeaderHeight / 2;
        const float TitleStart = 62;
        screen.Edge(Anchor.Top).AddBand("Header", "header", -28, 56);
        var corner = screen.Edge(Anchor.TopLeft);
        var plateWidth = TitleStart + titleWidth + 44;
        corner.AddPanel("Plate", TitlePlatePicture, x: plateWidth / 2, y: Middle, width: plateWidth, height: Look.HeaderHeight);
        corner.AddText("Title", title, Look.Title, x: TitleStart, y: Middle, width: titleWidth, align: Anchor.Left);
        return corner.AddIconButton("BackButton", "glyph_back", Look.Secondary, 30, Middle);
    }

    /// <summary>The screen's next action: the large gold button in the lower right corner.</summary>
    public static ButtonParts AddMainAction(this SceneObject screen, string name, string text, string? icon = null)
    {
        const float Width = 190;
        const float Height = 56;
        return screen.Edge(Anchor.BottomRight)
            .AddButton(name, text, Look.Primary, x: -Look.Margin - Width / 2, y: Look.Margin + Height / 2, width: Width, height: Height, icon: icon);
    }

    /// <summary>A modal window over a scrim, with its title on a ribbon across its top edge. It starts shown.</summary>
    public static Dialog AddDialog(this SceneObject parent, string name, string title, float width, float height, int depth = Look.DialogDepth) =>
        parent.AddGroup(name).AsDialog(title, width, height, depth);

    /// <summary>Makes an existing object, such as a template's root, a dialog.</summary>
    public static Dialog AsDialog(this SceneObject root, string title, float width, float height, int depth = Look.DialogDepth)
    {
        root.Add(new Panel { Depth = depth });
        root.AddScrim();
        var frame = root.AddPanel("Window", "dialog", x: 0, y: 0, width: width, height: height);
        var window = frame.Owner;
        window.Add(new PopIn());

        // A notice that comes with a dialog goes under it, clear of its ribbon as of the screen's title.
        root.Add(new NoticeRoom { Under = frame });
        return new Dialog(root, window, window.AddRibbon("Title", title, 0, height / 2 - 4, Math.Min(width - 100, 320)), new Vector2(width, height));
    }
}
