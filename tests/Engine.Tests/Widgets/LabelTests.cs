/*
 * Checks the size, place and content of drawn text. Each test puts up a label and compares its
 * measured values or its vertices. In the sizes used here a letter is half as wide as the font
 * size, and a second line adds 1.25 times that size.
 */
using System.Text;
using TripleBout.Engine.Widgets;

namespace TripleBout.Engine.Tests.Widgets;

public sealed class LabelTests : WidgetBench
{
    /// <summary>
    /// A room of 0 sets no limit. Nine letters in a room of 72 need size 16, since 9 × 8 = 72. In a
    /// room of 30 the text stops shrinking at 12, is 54 wide and overflows.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb", 0, 0, false, 20, 90, 20, false)]
    [InlineData("aa\nbbbb", 0, 0, false, 20, 40, 45, false)]
    [InlineData("aaaa bbbb cc", 90, 0, true, 20, 90, 45, false)]
    [InlineData("aaaa bbbb", 72, 0, false, 16, 72, 16, false)]
    [InlineData("aaaa bbbb", 72, 30, true, 16, 72, 16, false)]
    [InlineData("aaaaaaaaaa", 70, 0, true, 14, 70, 14, false)]
    [InlineData("aaaa bbbb", 30, 0, false, 12, 54, 12, true)]
    public void Text_wraps_then_shrinks_then_admits_that_it_overflows(
        string text, float roomWidth, float roomHeight, bool wrap, float fontSize, float width, float height, bool overflows)
    {
        var label = Put(new Label { Text = text, FontSize = 20, Size = new Vector2(roomWidth, roomHeight), Wrap = wrap });

        Assert.Equal((fontSize, new Vector2(width, height), overflows), (label.DrawnFontSize, label.TextSize, label.Overflows));
    }

    [Theory]
    [InlineData(Anchor.Center, -10, -10)]
    [InlineData(Anchor.TopLeft, 0, -20)]
    [InlineData(Anchor.BottomRight, -20, 0)]
    public void Text_stands_on_the_side_of_its_pivot(Anchor pivot, float x, float y)
    {
        var label = Put(new Label { Text = "ab", FontSize = 20, Size = new Vector2(100, 50), Pivot = pivot });

        Assert.Equal(Box.At(x, y, 20, 20), label.TextBounds);
        Assert.Equal(x + 10, DrawnExtent().Center.X, 2);
    }

    [Fact]
    public void Text_from_a_builder_is_copied_and_a_full_width_mark_draws_as_the_plain_one()
    {
        var label = Put(new Label { Text = "Ah!" });
        var plain = Vertices();
        var builder = new StringBuilder("Ah！");

        label.SetText(builder);
        builder.Clear();

        // The text keeps the full-width mark as it was given; only the drawing swaps it.
        Assert.Equal("Ah！", label.Text);
        Assert.Equal(plain, Vertices());
    }
}
