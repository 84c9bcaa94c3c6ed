/*
 * Builds the fight display's special controls: two buttons and two meters at the bottom left edge,
 * and two meters without buttons at the bottom right. Build stores each widget in the
 * GameStaticData it is given, whose PlayXiao and PlayDa also answer the buttons.
 */
using TripleBout.Engine.Input;
using TripleBout.Fight.Flow;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>The buttons of the two specials, and both sides' meters.</summary>
internal static class SpecialsLayout
{
    public static void Build(SceneObject root, GameStaticData fight)
    {
        var left = root.Edge(Anchor.BottomLeft);
        fight.xiaobisha = left.AddIconButton("SmallSpecial", "glyph_bolt", Look.Secondary, 90, 50, 60).OnClick(fight.PlayXiao);
        fight.dabisha = left.AddIconButton("BigSpecial", "glyph_bolt", Look.Primary, 160, 50, 60).OnClick(fight.PlayDa);
        fight.xiaobisha.Owner.Add(new ShortcutTarget { Shortcut = Shortcut.FirstSpecial });
        fight.dabisha.Owner.Add(new ShortcutTarget { Shortcut = Shortcut.SecondSpecial });
        fight.skill1 = left.AddBar("SmallMeter", Look.Sky, 90, 12, 60);
        fight.skill2 = left.AddBar("BigMeter", Look.Gold, 160, 12, 60);

        // Small stays left of big here too, so the big meter is the one nearer this edge.
        var right = root.Edge(Anchor.BottomRight);
        fight.skill1AI = right.AddBar("SmallMeter", Look.Sky, -160, 12, 60);
        fight.skill2AI = right.AddBar("BigMeter", Look.Gold, -90, 12, 60);
    }
}
