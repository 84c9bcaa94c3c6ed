using TripleBout.Core.State.Items;

namespace TripleBout.Layouts.Theme;

/// <summary>Says what a consumable does, which its own description does not.</summary>
public static class ConsumableEffects
{
    /// <summary>What each one raises, in the order of their ids.</summary>
    private static readonly (string Stat, Color Color, string Brief)[] Effects =
    [
        (Look.Defence.Caption, Look.Defence.Color, "More defence"),
        (Look.Life.Caption, Look.Life.Color, "More life"),
        ("HP recovery", Look.Life.Color, "Faster healing"),
        (Look.Attack.Caption, Look.Attack.Color, "More attack"),
        ("MP recovery", Look.Gem, "Faster specials"),
    ];

    public static int Count => Effects.Length;

    /// <summary>The effect in two words, for a narrow place.</summary>
    public static string BriefOf(int consumable) => Effects[consumable - 1].Brief;

    /// <summary>Writes an effect such as "DEF + 30%", in the colour of its stat.</summary>
    public static void ShowEffectOf(this Label label, int consumable)
    {
        var (stat, color, _) = Effects[consumable - 1];
        var gain = MathF.Round(100 * new PropertyBase(PropertyBase.ConsumableIdBase + consumable, 1).values[0]);
        (label.Text, label.Color) = ($"{stat} + {gain}%", color);
    }
}
