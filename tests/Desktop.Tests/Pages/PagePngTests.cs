/*
 * Checks PagePng against StbImageSharp on pages from the built content, then on damaged ones.
 * Sound pages must match in size and in every byte, while damaged ones must end in an exception
 * that the resource store can report by file name, not in a hang or some other error.
 */
using System.Buffers.Binary;
using StbImageSharp;
using TripleBout.Engine.Storage;
using TripleBout.Harness;
using TripleBout.Windowless.Pages;
using static TripleBout.Harness.DamagedContent.Damage;

namespace TripleBout.Desktop.Tests.Pages;

public sealed class PagePngTests
{
    private const string FontPage = "resources/Fonts/Glyphs.png";

    [Theory]
    [InlineData("Fonts/Glyphs", ColorComponents.Grey)]
    [InlineData("AtlasPages/sprites-menus-0", ColorComponents.RedGreenBlueAlpha)]
    public void A_built_page_reads_as_a_general_decoder_reads_it(string path, ColorComponents channels)
    {
        var png = new ContentFolder(AppContext.BaseDirectory).Read($"resources/{path}.png");
        var expected = ImageResult.FromMemory(png, channels);

        using var page = PagePng.Read(png);

        Assert.Equal((expected.Width, expected.Height), (page.Width, page.Height));
        Assert.True(expected.Data.AsSpan().SequenceEqual(page.Bytes));
    }

    /// <summary>A page is read where the game can go on without it, so its damage must be told as such, never run out of memory.</summary>
    [Theory]
    [InlineData(FontPage, RandomBytes)]
    [InlineData(FontPage, LyingHeader)]
    [InlineData(FontPage, CutShort)]
    [InlineData("resources/AtlasPages/sprites-menus-0.png", LyingHeader)]
    [InlineData("resources/AtlasPages/Paintings/sprites-backdrops-0.png", RandomBytes)]
    public void A_damaged_page_is_told_as_damaged(string file, DamagedContent.Damage damage)
    {
        var content = new DamagedContent((file, damage));

        // The decoder is passed in, and whatever it throws must come out of DecodeUncached as a
        // DamagedContentException that names the file.
        var refusal = Assert.Throws<DamagedContentException>(() => ResourceStore.DecodeUncached(content, file, PagePng.Read));

        Assert.Equal((file, "cannot be read"), (refusal.File, refusal.Fault));
    }

    [Fact]
    public async Task A_chunk_that_claims_a_negative_length_is_refused_rather_than_read_for_ever()
    {
        var png = new ContentFolder(AppContext.BaseDirectory).Read(FontPage);
        // The signature takes 8 bytes and the header chunk 4 + 4 + 13 + 4 = 25, so the next
        // chunk's length field is at 33.
        const int ChunkAfterHeader = 33;
        // A chunk has 12 bytes besides its data, so a length of -12 would advance the reader by 0,
        // back onto the same chunk.
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(ChunkAfterHeader), -12);

        var reading = Task.Run(() => PagePng.Read(png));

        // Reading runs on another thread against a time limit, so an endless loop fails the test
        // instead of hanging it.
        Assert.Same(reading, await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(30))));
        await Assert.ThrowsAsync<InvalidDataException>(() => reading);
    }
}
