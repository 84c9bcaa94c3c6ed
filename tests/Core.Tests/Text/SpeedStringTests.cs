/*
 * Checks that a SpeedString can be cleared and refilled without allocating, and that the object
 * taken from string_base beforehand shows the new text.
 */
using TripleBout.Core.Text;

namespace TripleBout.Core.Tests.Text;

public class SpeedStringTests
{
    [Theory]
    [InlineData(0, "0:")]
    [InlineData(-15, "-15:")]
    [InlineData(1000, "1000:")]
    [InlineData(int.MinValue, "-2147483648:")]
    public void Rewriting_gives_the_digits_and_allocates_nothing(int number, string expected)
    {
        // The longest case, int.MinValue with its colon, is 11 + 1 = 12 characters.
        var text = new SpeedString(12);
        var shown = text.string_base;
        text.Append(987);

        var before = GC.GetAllocatedBytesForCurrentThread();
        text.Clear();
        text.Append(number);
        text.Append(":");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(expected, shown.ToString());
    }
}
