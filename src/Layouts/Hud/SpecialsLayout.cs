using TripleBout.Fight.Combat;
using TripleBout.Fight.Flow;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Hud;

/// <summary>The buttons of the two specials, each inside the ring of its half of the meter.</summary>
internal static class SpecialsLayout
{
    private const float WhyAboveTag = 38;
    private const float WhyWidth = 140;

    private static readonly Special Small = new("SmallSpecial", DataRole.SmallSpecial, "special_small", Look.Sky, "U", Shortcut.FirstSpecial, 46, 70);
    private static readonly Special Big = new("BigSpecial", DataRole.BigSpecial, "special_big", Look.Gold, "I", Shortcut.SecondSpecial, 128, 80);

    /// <summary>The two buttons, and the player's two meters.</summary>
    public static (Button Small, Button Big, (Sprite Small, Sprite Big) Meters) Build(SceneObject hud, GameStaticData fight)
    {
        var (small, smallMeter) = Add(hud, fight, Small, fight.PlayXiao);
        var (big, bigMeter) = Add(hud, fight, Big, fight.PlayDa);
        return (small, big, (smallMeter, bigMeter));
    }

    private static (Button Button, Sprite Meter) Add(SceneObject hud, GameStaticData fight, Special special, Action fire)
    {
        var size = special.Size;
        var group = hud.Edge(Anchor.BottomLeft).AddGroup(special.Name, special.X, 12 + (size / 2));
        var shine = group.AddShine(special.Color, 0, 0, size * 2.1f);
        group.AddPicture("Socket", "gauge_socket", size: size);
        var meter = group.AddPicture("Meter", "gauge_ring", size: size).Tinted(special.Color);
        meter.Fill = FillMode.Clockwise;

        // The meter stands beside the button, or it would turn grey with it while it fills.
        var face = group.AddPicture("Button", special.Picture, size: size * 0.78f);
        face.Owner.Add(new HitArea { Size = new Vector2(size) });
        var button = face.AsButton().OnClick(fire);
        button.Owner.Add(new ShortcutTarget { Shortcut = special.Shortcut });
        group.AddKeyCap(special.Key, 0, 4 - (size / 2));

        shine.PopsUpWhile(() => button.Enabled, fromScale: 2.5f);
        AddTag("Ready", "READY!", special.Color).PopsUpWhile(() => button.Enabled && !IsWaiting(), fromScale: 2);
        var waiting = AddTag("Waiting", "QUEUED", Look.Green).PopsUpWhile(IsWaiting);

        // A lit special that does not fire looks broken unless it says why. The words start at the button's left edge, which keeps
        // them on the screen, and stand above the other button's tag and below the cards.
        waiting.AddParagraph("Why", "FIRES WHEN NOBODY STRIKES OR GUARDS", Look.Tag, x: -size / 2, y: WhyAboveTag, width: WhyWidth, height: 30,
            align: Anchor.Left);
        return (button, meter);

        bool IsWaiting() => fight.IsPlaySkllAttack() && fight.SkillIndex == special.Index;

        SceneObject AddTag(string name, string text, Color color)
        {
            var tag = group.AddGroup(name, 0, (size / 2) + 6);
            tag.AddText("Label", text, Look.Banner with { Size = 17, Outline = 2.5f, Color = Color.White, Lower = color }).Owner.Pulse(1.12f, 0.3f);
            return tag;
        }
    }

    private sealed record Special(string Name, int Index, string Picture, Color Color, string Key, Shortcut Shortcut, float X, float Size);
}
