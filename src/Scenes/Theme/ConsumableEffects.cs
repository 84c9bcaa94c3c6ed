using TripleBout.Core.State.Items;

namespace TripleBout.Scenes.Theme;

/// <summary>Says what a consumable does, which its own description does not.</summary>
public static class ConsumableEffects
{
    /// <summary>What each one raises, in the order of their ids.</summary>
    private static readonly (string Stat, Color Color)[] Effects =
    [
        (Look.Defence.Caption, Look.Defence.Color),
        (Look.Life.Caption, Look.Life.Color),
        ("HP recovery", Look.Life.Color),
        (Look.Attack.Caption, Look.Attack.Color),
        ("MP recovery", Look.Gem),
    ];

    public static int Count => Effects.Length;

    /// <summary>Writes an effect such as "DEF + 30%", in the colour of its stat.</summary>
    public static void ShowEffectOf(this Label label, int consumable)
    {
        var (stat, color) = Effects[consumable - 1];
        var gain = MathF.Round(100 * new PropertyBase(PropertyBase.ConsumableIdBase + consumable, 1).values[0]);
        (label.Text, label.Color) = ($"{stat} + {gain}%", color);
    }
}
