/*
 * Tests baked clips against the timing, reach and position rules of the fight and yields a
 * ContentFault for each breach. Check picks the clips from the repertoire and passes them to small
 * iterators, one per rule, which yield nothing for a clip that passes. Blows are measured with
 * Contact.Gap, the same measure that decides how far an attacker steps in. MotionStep runs Check
 * before it writes anything and throws the first fault.
 */
using TripleBout.ContentBuilder.Motion.Choreography;
using TripleBout.ContentBuilder.Motion.Posing;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Motion;

/// <summary>What the fight relies on in its clips, and what a player would notice. A clip that breaks a rule fails the build.</summary>
public static class MotionRules
{
    private const int FadeOutFrames = 2;
    private const int ShortestJumpOut = 12;
    private const int LandingFrame = 18;
    private const float LyingBelow = 0.3f;
    private const float WidestMiss = 0.04f;
    private const float DeepestSink = 0.03f;
    private const float WidestSeam = 0.05f;

    private static readonly string[] KnockDowns = ["jifeidaodi01", "jifeidaodi02"];

    /// <summary>After these the fight plays the getting up from face down, and after every other fall the one from the back.</summary>
    private static readonly string[] FaceDownFalls =
        ["xiangpushou1hit", "jifeidaodi02", "xizhuang2hit", "nvshashou1hit", "nvemo1hit", "nvemo2hit", "wuseng2hit", "langren2hit"];

    /// <summary>
    /// BodyShape has no balls on these bones, so the floor check adds their joint positions to its
    /// lowest point.
    /// </summary>
    private static readonly Bone[] Extremities = [Bone.HandL, Bone.HandR, Bone.ForearmL, Bone.ForearmR, Bone.ToeL, Bone.ToeR];

    public static IEnumerable<ContentFault> Check(Repertoire repertoire)
    {
        // Strikes are measured against this one frame, whatever frame the blow lands on.
        var idle = repertoire.Clip("huxi").Frames[0];
        var knockDowns = Array.ConvertAll(KnockDowns, name => repertoire.Clip(name));
        // The list is filled before it is returned, so all rules have run by then, and their order
        // here decides which fault comes first. SkipLast leaves out the last strike of each set,
        // which has no next strike to tap for.
        return
        [
            .. repertoire.AllClips.SelectMany(StaysAboveFloor),
            .. repertoire.Strikes.SelectMany(strike => Reaches(strike, _ => idle).Concat(LeavesTimeForCombo(strike))),
            .. repertoire.Sets.Values.SelectMany(set => set.SkipLast(1)).SelectMany(LandsInTimeForATap),
            .. repertoire.Specials.SelectMany(special => Reaches(special, frame => special.Reaction.Frames[frame])),
            .. knockDowns.SelectMany(LandsWithItsDust),
            .. knockDowns.Concat(repertoire.Specials.Select(special => special.Reaction)).SelectMany(fall => EndsWhereGettingUpBegins(fall, repertoire)),
            .. JumpsFitTheChange(repertoire.Clip("jumpout"), repertoire.Clip("jumpin")),
        ];
    }

    /// <summary>
    /// The comparison is negated so that a NaN height is reported too: Min then gives NaN, and NaN
    /// &gt; -0.03 is false. Take(1) reports just the first bad frame of a clip.
    /// </summary>
    private static IEnumerable<ContentFault> StaysAboveFloor(BakedClip clip) => clip.Frames.Index()
        .Where(frame => !(Extremities.Select(bone => frame.Item.Position(bone).Y).Append(BodyShape.Lowest(frame.Item)).Min() > -DeepestSink))
        .Take(1)
        .Select(frame => Fault(clip, $"goes through the floor at frame {frame.Index}"));

    /// <summary>
    /// Far blows are exempt. Others may stop up to 0.04 short; a gap of zero or less is a touch.
    /// </summary>
    private static IEnumerable<ContentFault> Reaches(Attack attack, Func<int, Figure> defenderAt) =>
        from blow in attack.Blows
        let gap = Contact.Gap(attack.Clip.Frames[blow.Frame], blow.Bone, defenderAt(blow.Frame))
        where !blow.IsFar && gap > WidestMiss
        select Fault(attack.Clip, FormattableString.Invariant($"misses by {gap:0.00} with {blow.Bone} at frame {blow.Frame}"));

    private static IEnumerable<ContentFault> LeavesTimeForCombo(Attack strike)
    {
        // The last frame must come later than the first touch plus the combo check and the two
        // fade-out frames; equality fails.
        if (strike.Clip.LastFrame <= strike.Blows[0].Frame + Choreographer.ComboCheckFrames + FadeOutFrames)
            yield return Fault(strike.Clip, "ends before the fight can go on to the next strike");
    }

    private static IEnumerable<ContentFault> LandsInTimeForATap(Attack strike)
    {
        if (strike.Blows[0].Frame < Choreographer.EarliestComboTouch)
            yield return Fault(strike.Clip, $"lands at frame {strike.Blows[0].Frame}, before a slow hand can tap for the next strike ({Choreographer.EarliestComboTouch})");
    }

    private static IEnumerable<ContentFault> LandsWithItsDust(BakedClip knockDown)
    {
        // Counting the leading frames with hips above 0.3 gives the index of the first frame at or
        // below it, which must be exactly 18. A clip that never gets that low counts all its
        // frames.
        if (knockDown.Frames.TakeWhile(figure => figure.Position(Bone.Hips).Y > LyingBelow).Count() != LandingFrame)
            yield return Fault(knockDown, $"must land at frame {LandingFrame}");
    }

    private static IEnumerable<ContentFault> EndsWhereGettingUpBegins(BakedClip fall, Repertoire repertoire)
    {
        var gettingUp = repertoire.Clip(FaceDownFalls.Contains(fall.Name) ? "daodipaqi1" : "daodipaqi2");
        // Every bone must lie within 0.05 of its place in the first frame of getting up. Positions
        // alone are compared, not rotations.
        if (Skeleton.Bones.Any(bone => Vector3.Distance(fall.Frames[^1].Position(bone), gettingUp.Frames[0].Position(bone)) > WidestSeam))
            yield return Fault(fall, $"must end in the pose that \"{gettingUp.Name}\" begins with");
    }

    private static IEnumerable<ContentFault> JumpsFitTheChange(BakedClip jumpOut, BakedClip jumpIn)
    {
        if (jumpOut.LastFrame < ShortestJumpOut || jumpOut.LastFrame >= jumpIn.LastFrame)
            yield return Fault(jumpOut, $"must last at least {ShortestJumpOut} frames and be shorter than \"{jumpIn.Name}\"");
    }

    private static ContentFault Fault(BakedClip clip, string complaint) => new(clip.File, $"The clip \"{clip.Name}\" {complaint}.");
}
