using TripleBout.Core.Text;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>The widgets of one stat: its plain value, and what equipment adds as a text and as a longer bar behind.</summary>
public sealed record BonusStat(Label Label, Label AddLabel, Sprite Sprite, Sprite Green)
{
    /// <returns>The stat with its bonuses, each of which counts in whole points.</returns>
    public int Show(int plain, int max, IEnumerable<float> bonuses)
    {
        var raised = bonuses.Aggregate(plain, (stat, bonus) => stat + (int)(bonus * stat));
        StatBars.Show(Label, Sprite, plain, max);
        AddLabel.Text = raised > plain ? Figures.Gain(raised - plain) : "";
        Green.FillAmount = (float)raised / max;
        return raised;
    }
}
