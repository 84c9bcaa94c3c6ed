using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Sale;

/// <summary>Writes what is left of the sale's current day, such as 2:03:07.</summary>
internal sealed class SaleCountdown
{
    private const int HoursInADay = 24;

    private readonly SpeedString sp = new(8);

    /// <returns>False, with nothing written, when the sale is over.</returns>
    public bool Show(Game game, Label label)
    {
        if (!game.GetLastTime(out var hour, out var minute, out var second))
            return false;
        sp.Clear();
        sp.Append(hour % HoursInADay);
        AppendSixtieths(minute);
        AppendSixtieths(second);
        label.SetText(sp.string_base);
        return true;
    }

    private void AppendSixtieths(int value)
    {
        sp.Append(value < 10 ? ":0" : ":");
        sp.Append(value);
    }
}
