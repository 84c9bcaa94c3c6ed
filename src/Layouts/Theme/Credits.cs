namespace TripleBout.Layouts.Theme;

/// <summary>Who made the game, for the main menu and the pause panel.</summary>
public static class Credits
{
    private static readonly (string Heading, string Text)[] Lines =
    [
        ("GAME", "The Triple Bout team"),
        ("FIGHTERS, ARENAS, SOUND", "Made for this game"),
        ("TYPEFACE", "Inter, under the SIL Open Font License"),
    ];

    /// <summary>The logo with the credits to its right; 580 by 170 units.</summary>
    public static void AddCredits(this SceneObject parent, float x = 0, float y = 0)
    {
        var block = parent.AddGroup("CreditLines", x, y);
        block.AddPicture("Logo", "logo", -150, 24, 270);
        foreach (var (row, (heading, text)) in Lines.Index())
        {
            block.AddText("Heading", heading, Look.Heading with { Size = 15 }, 140, 94 - (row * 60));
            block.AddText("Text", text, Look.Body, x: 140, y: 72 - (row * 60), width: 290);
        }
    }
}
