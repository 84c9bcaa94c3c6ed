using TripleBout.ContentBuilder.Motion.Choreography;

namespace TripleBout.ContentBuilder.Motion;

/// <summary>The texts from which the fight learns its clips, written from the same keys as the clips themselves.</summary>
public static class FightTables
{
    public const string AttackTablePath = "resources/Animations/animation.txt";

    private const string LineBreak = "\r\n";

    // The codes of a clip list, for the small special; the big one's are one higher. Strikes are 1 to 8.
    private const int SpecialCode = 9;
    private const int SoundFramesCode = 11;
    private const int HitPointsCode = 23;

    public static string ClipListPath(string fighter) => $"resources/AnimationData/{fighter}.txt";

    /// <summary>A row for each attack: clip, reaction, touch frame, stand type (unused), forward speed and striking bone.</summary>
    public static string AttackTable(IEnumerable<Attack> attacks) => string.Join(LineBreak, attacks.Select(attack =>
        FormattableString.Invariant($"{attack.Clip.Name},{attack.Reaction.Name},{attack.Blows[0].Frame},0,{attack.Push},{attack.Blows[0].Bone}")));

    /// <summary>A special's frames and bones stand before its clip, because its events are made as the clip is loaded.</summary>
    public static string ClipList(FighterAttacks fighter)
    {
        var strikes = fighter.Strikes.Select((strike, i) => $"{i + 1}:{strike.Clip.Name}");
        var specials = fighter.Specials.SelectMany((special, i) => new[]
        {
            $"{SoundFramesCode + i}:{string.Join('_', special.Blows.Select(blow => blow.Frame))}",
            $"{HitPointsCode + i}:{string.Join('_', special.Blows.Select(blow => blow.Bone))}",
            $"{SpecialCode + i}:{special.Clip.Name}",
        });
        return string.Join("," + LineBreak, strikes.Concat(specials));
    }
}
