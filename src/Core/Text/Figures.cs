using System.Globalization;

namespace TripleBout.Core.Text;

/// <summary>
/// How the game writes the amounts that it formats itself, in one style everywhere: plain digits with no mark between the thousands,
/// as the purses count, and a gain as "+" against its digits.
/// </summary>
public static class Figures
{
    public static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Gain(int value) => "+" + Whole(value);
}
