using TripleBout.Engine.Widgets;
using TripleBout.Layouts.Theme;

namespace TripleBout.Fight.Tests;

/// <summary>Finds text that a narrow window draws smaller than the smallest text of the window that the layouts are drawn for.</summary>
internal static class SmallText
{
    /// <summary>The smallest text's height, in pixels, in a 1280 x 720 window.</summary>
    private static readonly float Smallest = Look.SmallestText * 1.5f;

    /// <summary>A 14-unit text comes to 17.9 pixels in a 1024 x 768 window, which reads as the same size.</summary>
    private const float Rounding = 0.5f;

    public static List<string> Shown() =>
        [.. World.FindAll<Label>().Where(label => label.IsVisible && !string.IsNullOrWhiteSpace(label.Text))
            .Select(label => (Label: label, Pixels: Pixels(label))).Where(text => text.Pixels < Smallest - Rounding)
            .Select(text => FormattableString.Invariant($"{text.Label.Owner.Path} (\"{text.Label.Text}\") is {text.Pixels:0.#} px"))];

    private static float Pixels(Label label)
    {
        var scale = Canvas.PixelsPerUnit * label.DrawnFontSize;
        for (var above = label.Owner; above.Parent is not null && above.Get<Canvas>() is null; above = above.Parent)
            scale *= MathF.Abs(above.LocalScale.Y);
        return scale;
    }
}
