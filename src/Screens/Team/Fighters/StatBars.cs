using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Fighters;

/// <summary>Shows a stat as a number and as a bar on the scale that all menus share.</summary>
internal static class StatBars
{
    public static void Show(Label label, Sprite bar, int value, int max)
    {
        label.SetNumber(value);
        bar.FillAmount = (float)value / max;
    }
}
