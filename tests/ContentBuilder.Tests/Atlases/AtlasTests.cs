/*
 * Takes drawings and fonts through the whole route, from SVG text to an atlas on disk to what the
 * game reads back. `Draw` rasterises a drawing in memory, `AtlasWriter` puts it into a temporary
 * folder, and `StartRun` opens that folder as the game's content. Files therefore have to be
 * written before the run starts. The other tests hand the folder to the build's checks and read
 * the faults they return.
 */
using StbImageSharp;
using TripleBout.ContentBuilder.Atlases;
using TripleBout.ContentBuilder.Fonts;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Engine.Runtime;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Atlases;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Tests.Atlases;

public sealed class AtlasTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the atlases of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_game_finds_a_drawing_upright_with_its_size_borders_and_premultiplied_edges()
    {
        // Only the upper half is painted, in red at half opacity. A flipped picture or colours
        // that are not premultiplied would both show in the pixels read below.
        var flag = Draw("flag", """width="20" height="10" data-slice="1 2 3 4" """, """<rect width="20" height="5" fill="red" opacity=".5"/>""");
        AtlasWriter.Write(new JobOutput(folder), "test", [Draw("wall", """width="1200" height="600" """), Draw("tile", """width="30" height="30" """), flag]);
        AtlasWriter.WriteList(new JobOutput(folder), ["test"]);
        StartRun();

        var picture = AtlasLibrary.Find("flag")!;
        var page = ImageResult.FromMemory(ResourceStore.Texture(picture.Page)!.Png, ColorComponents.RedGreenBlueAlpha);
        byte[] PixelAt(float x, float y)
        {
            // `PointAt` turns a position within the picture into a fraction of the page, which is
            // scaled to a pixel and then to an offset of 4 bytes per pixel.
            var point = picture.Texture.PointAt(new Vector2(x, y));
            return page.Data.AsSpan((((int)(point.Y * page.Height) * page.Width) + (int)(point.X * page.Width)) * 4, 4).ToArray();
        }

        Assert.Equal((new Vector2(20, 10), new Vector4(1, 2, 3, 4)), (picture.Size, picture.Slice));
        // Y counts upwards here, so 0.75 lies in the painted half. Red is 128 and not 255 because
        // it has been multiplied by the alpha.
        Assert.Equal([128, 0, 0, 128], PixelAt(0.5f, 0.75f));
        // This point is about half a pixel outside the top left corner. The edge colour must go on
        // there, or filtering would blend in empty page.
        Assert.Equal([128, 0, 0, 128], PixelAt(-0.03f, 1.05f));
        Assert.Equal([0, 0, 0, 0], PixelAt(0.5f, 0.25f));
        // The sprites spread over more than one page, so each must carry the page it is really on.
        Assert.NotEqual(picture.Page, AtlasLibrary.Find("wall")!.Page);
    }

    [Fact]
    public void Every_rectangle_is_packed_once_inside_its_page_and_clear_of_the_others()
    {
        var random = new Random(1);
        (int Width, int Height)[] sizes = [.. Enumerable.Range(0, 200).Select(_ => (random.Next(1, 600), random.Next(1, 600))), (3000, 8)];

        var pages = ShelfPacker.Pack(sizes);

        Assert.Equal(Enumerable.Range(0, sizes.Length), pages.SelectMany(page => page.Places).Select(place => place.Index).Order());
        foreach (var page in pages)
        {
            var boxes = page.Places.Select(place => Box.At(place.X, place.Y, sizes[place.Index].Width, sizes[place.Index].Height)).ToArray();
            Assert.All(boxes, box => Assert.True(Box.At(0, 0, page.Width, page.Height).Contains(box)));
            // Every box overlaps itself, so exactly one match means that it touches no other.
            Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
        }
    }

    /// <summary>
    /// The borders in the second row take 6 + 6 of a side of 10 and would cross. The lone "&lt;"
    /// breaks the XML itself, so the reason is the parser's, with its line.
    /// </summary>
    [Theory]
    [InlineData("""width="10" height="10" data-slice="1 2" """, "data-slice")]
    [InlineData("""width="10" height="10" data-slice="6 0 6 0" """, "overlap")]
    [InlineData("""width="9000" height="10" """, "too large")]
    [InlineData("", "no size")]
    [InlineData("<", "Line 1")]
    public void A_faulty_drawing_fails_with_its_file_and_the_reason(string attributes, string reason)
    {
        var fault = Assert.Throws<ContentFault>(() => Draw("bad", attributes));

        Assert.Equal("bad.svg", fault.File);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void Two_sprites_of_one_name_fail_the_build()
    {
        var image = Draw("twin", """width="4" height="4" """);
        // Each atlas is sound by itself. The clash shows only when the check looks across the
        // finished folder.
        AtlasWriter.Write(new JobOutput(folder), "first", [image]);
        AtlasWriter.Write(new JobOutput(folder), "second", [image]);

        Assert.Contains("first, second", Assert.Single(new UniqueSpriteNames().Check(new SourceTree(folder), folder)).Message);
    }

    [Fact]
    public void An_atlas_that_the_list_leaves_out_or_names_without_its_index_fails_the_build()
    {
        AtlasWriter.Write(new JobOutput(folder), "built", [Draw("dot", """width="4" height="4" """)]);
        AtlasWriter.WriteList(new JobOutput(folder), ["listed"]);

        var faults = new ShippedAtlases().Check(new SourceTree(folder), folder).Select(fault => fault.Message);

        Assert.Equal(["The atlas \"built\" is built but not listed.", "The atlas \"listed\" is listed but not built."], faults);
    }

    [Fact]
    public void An_atlas_whose_name_the_game_would_refuse_fails_the_build()
    {
        AtlasWriter.Write(new JobOutput(folder), "sprites-my icons", [Draw("dot", """width="4" height="4" """)]);
        // Built and listed under the same name, the atlas passes both of those comparisons, which
        // leaves the name as the single fault.
        AtlasWriter.WriteList(new JobOutput(folder), ["sprites-my icons"]);

        var fault = Assert.Single(new ShippedAtlases().Check(new SourceTree(folder), folder));

        Assert.Contains("\"sprites-my icons\"", fault.Message);
    }

    [Fact]
    public void The_baked_font_is_kerned_and_each_weight_is_wider_than_the_last()
    {
        new FontStep().Plan(new SourceTree(folder)).Single().Build(new JobOutput(folder));
        StartRun();
        static float Width(string text, FontWeight weight = FontWeight.Regular) => new Label { Text = text, Weight = weight }.TextSize.X;

        // Kerning must draw the pair together by more than half a unit, so rounding cannot pass
        // for it.
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.5f);
        Assert.True(Width("Fight") < Width("Fight", FontWeight.Bold));
        Assert.True(Width("Fight", FontWeight.Bold) < Width("Fight", FontWeight.Black));
    }

    private static AtlasImage Draw(string name, string attributes, string shapes = "") =>
        SvgSprite.Rasterise($"{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""");

    /// <summary>
    /// The run itself is not kept, because the tests reach its content through static members such
    /// as `AtlasLibrary.Find`.
    /// </summary>
    private void StartRun() => _ = new Run(new RunOptions { Content = new ContentFolder(folder) });
}
