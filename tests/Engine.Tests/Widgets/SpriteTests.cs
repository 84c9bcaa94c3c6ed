/*
 * Checks the shapes that a sprite draws when it is partly filled, sliced or without a picture.
 * Each test sets up one sprite and reads its vertices or batches, or the log. The icon is 40 by 20
 * units and centred on the origin.
 */
using TripleBout.Engine.Widgets;

namespace TripleBout.Engine.Tests.Widgets;

public sealed class SpriteTests : WidgetBench
{
    [Theory]
    [InlineData(FillMode.LeftToRight, false, -20, -10, 10, 20)]
    [InlineData(FillMode.LeftToRight, true, -20, -10, 10, 20)]
    [InlineData(FillMode.Clockwise, false, 0, 0, 20, 10)]
    [InlineData(FillMode.Clockwise, true, 0, 0, 20, 10)]
    [InlineData(FillMode.Anticlockwise, false, -20, 0, 20, 10)]
    public void A_quarter_fill_shows_that_quarter_of_the_picture(FillMode fill, bool flip, float x, float y, float width, float height)
    {
        Put(new Sprite { SpriteName = "icon", Fill = fill, FillAmount = 0.25f, FlipX = flip });

        var extent = DrawnExtent();
        Assert.Equal(Box.At(x, y, width, height), new Box(Vector2.Round(extent.Min), Vector2.Round(extent.Max)));
        // Flipping mirrors the picture but not the fill: at x = -20 the texture point is 0, or 1
        // when flipped. The texture counts y from the top.
        Assert.All(Vertices(), vertex => Assert.Equal(0.5f + (vertex.Position.X / (flip ? -40 : 40)), vertex.TexturePoint.X, 3));
        Assert.All(Vertices(), vertex => Assert.Equal(0.5f - (vertex.Position.Y / 20), vertex.TexturePoint.Y, 3));
    }

    [Theory]
    [InlineData(200, new[] { -100f, -90, 90, 100 })]
    [InlineData(10, new[] { -5f, 0, 5 })]
    public void Slice_borders_keep_their_size_until_they_meet(float width, float[] cuts)
    {
        Put(new Sprite { SpriteName = "frame", Size = new Vector2(width, 50) });

        // The borders are 10 wide. At a width of 10 they shrink to 5 each and meet at 0, and the
        // middle vanishes.
        Assert.Equal(cuts, Vertices().Select(vertex => vertex.Position.X).Distinct().Order());
    }

    [Fact]
    public void An_unknown_name_is_reported_once_and_shows_nothing()
    {
        var sprite = Put(new Sprite { SpriteName = "icon" });
        sprite.SpriteName = "missing";
        sprite.SpriteName = "missing";

        Assert.Empty(Batches());
        Assert.Contains("\"missing\"", Assert.Single(Logged));
        Logged.Clear();
    }
}
