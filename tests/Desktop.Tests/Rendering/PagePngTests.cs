/*
 * Decodes built pages with PagePng and with StbImageSharp, and requires equal sizes and identical
 * bytes.
 */
using StbImageSharp;
using TripleBout.Desktop.Rendering.Sprites;
using TripleBout.Engine.Storage;

namespace TripleBout.Desktop.Tests.Rendering;

public sealed class PagePngTests
{
    [Theory]
    [InlineData("Fonts/Glyphs", ColorComponents.Grey)]
    [InlineData("AtlasPages/sprites-menus-0", ColorComponents.RedGreenBlueAlpha)]
    public void A_built_page_reads_as_a_general_decoder_reads_it(string path, ColorComponents channels)
    {
        var png = new ContentFolder(AppContext.BaseDirectory).Read($"resources/{path}.png");
        // The channel count is asked for explicitly so that both sides lay out pixels alike: one
        // byte each for glyphs, four for sprites.
        var expected = ImageResult.FromMemory(png, channels);

        using var page = PagePng.Read(png);

        Assert.Equal((expected.Width, expected.Height), (page.Width, page.Height));
        Assert.True(expected.Data.AsSpan().SequenceEqual(page.Bytes));
    }
}
