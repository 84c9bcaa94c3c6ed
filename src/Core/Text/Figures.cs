using System.Globalization;

namespace TripleBout.Core.Text;

/// <summary>
/// How the game writes the amounts that it formats itself, in one style everywhere: plain digits with no mark between the thousands,
/// as the purses count, a gain as "+" against its digits, and a part of a whole with no spaces around the slash.
/// </summary>
public static class Figures
{
    public static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Gain(int value) => "+" + Whole(value);

    /// <summary>A part of a whole, as the stars of the career and the liveness of the day: "41/144".</summary>
    public static string OutOf(int part, int whole) => Whole(part) + "/" + Whole(whole);
}
