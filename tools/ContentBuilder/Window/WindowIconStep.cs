/*
 * Rasterises the SVG drawing of the icon and writes it as a PNG resource in a single job. The
 * inputs include the atlas code folder as well as the drawing and this folder, because the job
 * borrows its rasteriser from the atlas code.
 */
using SkiaSharp;
using TripleBout.ContentBuilder.Atlases;
using TripleBout.ContentBuilder.Pipeline;

namespace TripleBout.ContentBuilder.Window;

/// <summary>Turns the drawing of the window's icon into the resource WindowIcon.</summary>
public sealed class WindowIconStep : IContentStep
{
    private const string Drawing = "content/window-icon.svg";

    public IEnumerable<ContentJob> Plan(SourceTree sources) =>
    [
        new("window-icon", [Drawing, "tools/ContentBuilder/Window", AtlasWriter.CodeFolder], output =>
        {
            var icon = SvgSprite.Rasterise(Drawing, sources.ReadText(Drawing));
            using var image = SKImage.FromPixelCopy(new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Premul), icon.Pixels);
            using var png = image.Encode();
            // The span points into memory that the encoded data owns, so it must be written before
            // that is disposed.
            output.Write("resources/WindowIcon.png", png.AsSpan());
        }),
    ];
}
