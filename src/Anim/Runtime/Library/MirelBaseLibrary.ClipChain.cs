/*
 * Plays a chain of clips while the graphs are suspended. The two public calls check the clips and
 * pass them to BeginClipChain, which limits the fades, ends any earlier chain and starts the
 * suspension. Once the graphs have faded out, PlayClipChain runs on each update, blends from clip
 * to clip by two indexes into the list, and calls Resume near the end of the last. EndClipChain
 * silences what is left and empties the list.
 */
using TripleBout.Engine.Clips;

namespace MirelInternal;

// The clips that play, one after the other, in place of the graphs during a suspension.
public partial class MirelBaseLibrary
{
    /// <summary>
    /// ChainClip answers null for this index, so weighing or silencing it does nothing.
    /// </summary>
    private const int NoClip = -1;
    /// <summary>
    /// Keeps the blend time from being a zero divisor, and keeps a new clip at a weight just above
    /// nothing.
    /// </summary>
    private const float ShortestBlend = 0.001f;

    /// <summary>The most of a lone clip that its two fades may take together.</summary>
    private const float BothFadesShare = 0.8f;

    /// <summary>The most of a clip in a chain that one fade may take.</summary>
    private const float OneFadeShare = 0.45f;

    private readonly List<string> m_oSuspendAnimations = [];
    private int m_nPreviousSuspendAnimationIndex = NoClip;
    private int m_nCurrentSuspendAnimationIndex = NoClip;
    /// <summary>
    /// Divides the time that a clip has left. At 0 an unfinished clip has endless time left, so the
    /// chain stays on it.
    /// </summary>
    private float m_fSuspendAnimationSpeed = 1;
    private float m_fSuspendAnimationCrossBlendTime;
    private float m_fSuspendAnimationResumeTime;

    public string SuspendAnimation => ChainClip(m_nCurrentSuspendAnimationIndex) ?? "";

    private bool IsAtLastClip => m_nCurrentSuspendAnimationIndex == m_oSuspendAnimations.Count - 1;

    public bool SuspendAndPlayAnimation(string animation, float speed, float outTime, float inTime)
    {
        if (m_oAnimTarget is null)
            return MirelLog.Refuse("Called SuspendAndPlayAnimation with no AnimTarget!");
        // Checked before anything changes, so a refused call leaves a running suspension as it
        // was.
        if (!IsIdleClip(animation, nameof(SuspendAndPlayAnimation), MirelLog.Error))
            return false;
        BeginClipChain([animation], speed, outTime, crossBlendTime: 0, inTime);
        return true;
    }

    public bool SuspendAndPlayAnimations(IReadOnlyList<string>? animations, float speed, float outTime, float crossBlendTime, float inTime)
    {
        if (m_oAnimTarget is null)
            return MirelLog.Refuse("Called SuspendAndPlayAnimations with no AnimTarget!");
        if (animations is null or [])
            return MirelLog.Refuse("Called SuspendAndPlayAnimations with an empty or null list!");
        // Clips that are missing or already active are dropped with a warning, and the chain goes
        // on with the rest.
        List<string> clips = [.. animations.Where(clip => IsIdleClip(clip, nameof(SuspendAndPlayAnimations), MirelLog.Warning))];
        if (clips.Count == 0)
            return MirelLog.Refuse("Called SuspendAndPlayAnimations with no valid animations in the input list!");
        BeginClipChain(clips, speed, outTime, crossBlendTime, inTime);
        return true;
    }

    private string? ChainClip(int index) => index >= 0 && index < m_oSuspendAnimations.Count ? m_oSuspendAnimations[index] : null;

    // The player switches a clip off and rewinds it at its end, but leaves its weight.
    private bool HasRunOut(string clip) => TrackOf(clip) is { Enabled: false, Weight: > 0 };

    // A clip that was taken off the player has none left, or the library would wait for its end for good.
    private float TimeLeft(string clip) =>
        TrackOf(clip) is { } track && !HasRunOut(clip) && track.Time < track.Length ? (track.Length - track.Time) / m_fSuspendAnimationSpeed : 0;

    /// <summary>
    /// Idle means that the track exists and is switched off. The caller chooses how loudly a
    /// refusal is reported.
    /// </summary>
    private bool IsIdleClip(string clip, string call, Action<string> report)
    {
        var track = TrackOf(clip);
        if (track is { Enabled: false })
            return true;
        report(track is null
            ? $"Called {call} with invalid Animation \"{clip}\"!"
            : $"Called {call} with an Animation that is already active, \"{clip}\"!");
        return false;
    }

    private void BeginClipChain(List<string> clips, float speed, float outTime, float crossBlendTime, float inTime)
    {
        // In a chain, a cross blend takes at most 0.45 of the shortest clip, so the blends at its
        // two ends cannot overlap. A lone clip has both fades scaled by one factor: for 1 second
        // and fades of 0.5 each, fit is 0.8 and each becomes 0.4. Two zero fades give an infinite
        // fit and stay as they are.
        if (clips.Count > 1)
        {
            crossBlendTime = Math.Min(crossBlendTime, OneFadeShare * clips.Min(GetAnimMaxTime));
            inTime = Math.Min(inTime, OneFadeShare * GetAnimMaxTime(clips[0]));
            outTime = Math.Min(outTime, OneFadeShare * GetAnimMaxTime(clips[^1]));
        }
        else if (BothFadesShare * GetAnimMaxTime(clips[0]) / (outTime + inTime) is >= 0 and < 1 and var fit)
        {
            (outTime, inTime) = (outTime * fit, inTime * fit);
        }

        // Has to come before the new list and indexes are stored, since it finds the old clips
        // through them.
        EndClipChain();
        m_oSuspendAnimations.AddRange(clips);
        m_nCurrentSuspendAnimationIndex = 0;
        m_fSuspendAnimationSpeed = ClipTiming.FiniteOrZero(speed);
        m_fSuspendAnimationCrossBlendTime = Math.Max(ShortestBlend, ClipTiming.FiniteOrZero(crossBlendTime));
        m_fSuspendAnimationResumeTime = Math.Max(ShortestBlend, ClipTiming.FiniteOrZero(inTime));
        // Rewinds the new clips and clears their weight. A weight left from an earlier run would
        // make HasRunOut take a switched-off clip for a finished one.
        clips.ForEach(Silence);
        BeginSuspension(outTime);
    }

    private void PlayClipChain()
    {
        // A plain Suspend has no chain, and the object then just holds still.
        if (ChainClip(m_nCurrentSuspendAnimationIndex) is not { } current)
            return;
        if (ChainClip(m_nPreviousSuspendAnimationIndex) is { } previous && TimeLeft(previous) == 0)
            DropPreviousClip();

        var blendTime = m_fSuspendAnimationCrossBlendTime;
        // The first clip is at full weight, having faded in while the graphs faded out. A later
        // one gains weight with its own time.
        var weight = m_nCurrentSuspendAnimationIndex > 0 ? Math.Clamp(GetAnimCurrentTime(current) / blendTime, 0, 1) : 1;
        if (!IsAtLastClip && TimeLeft(current) <= blendTime)
        {
            // Catches up with a frame that lands inside the blend. With a blend time of 0.2 and
            // 0.15 left, the weight is 0.25 and the next clip starts at 0.05, from which the next
            // frame reads the same weight again.
            weight = Math.Min(1 - TimeLeft(current) / blendTime, 1);
            // Its index is about to be overwritten, after which nothing would switch that clip
            // off.
            DropPreviousClip();
            m_nPreviousSuspendAnimationIndex = m_nCurrentSuspendAnimationIndex++;

            // A clip that follows itself has one track, which cannot blend with itself.
            if (m_oSuspendAnimations[m_nCurrentSuspendAnimationIndex] == current)
                DropPreviousClip();
            current = m_oSuspendAnimations[m_nCurrentSuspendAnimationIndex];
            SetAnimTime(current, weight * blendTime);
        }

        // At no weight the new clip would be switched off, and so never get any further.
        weight = Math.Max(weight, ShortestBlend);
        WeighChainClip(m_nPreviousSuspendAnimationIndex, 1 - weight);
        WeighChainClip(m_nCurrentSuspendAnimationIndex, weight);
        // The fade back takes just the time that the clip has left, so both end together. With
        // nothing left, Resume ends the chain at once.
        if (IsAtLastClip && TimeLeft(current) <= m_fSuspendAnimationResumeTime)
            Resume(TimeLeft(current));
    }

    private void WeighChainClip(int index, float weight)
    {
        // Giving weight to a clip that has run out would switch it on again.
        if (ChainClip(index) is { } clip && !HasRunOut(clip))
            SetAnimState(clip, weight, m_fSuspendAnimationSpeed, 0, ClipBlend.Blend, ClipWrap.Once, displayError: true);
    }

    private void Silence(string? clip)
    {
        if (clip is null)
            return;
        // Weight 0 also switches the track off. No error is shown, because the clip may have been
        // taken off the player meanwhile.
        SetAnimState(clip, 0, m_fSuspendAnimationSpeed, 0, ClipBlend.Blend, ClipWrap.Once, displayError: false);
        SetAnimNormalizedTime(clip, 0);
    }

    private void DropPreviousClip()
    {
        Silence(ChainClip(m_nPreviousSuspendAnimationIndex));
        m_nPreviousSuspendAnimationIndex = NoClip;
    }

    private void EndClipChain()
    {
        // Both clips are silenced before the list is cleared, as their names come from it.
        DropPreviousClip();
        Silence(ChainClip(m_nCurrentSuspendAnimationIndex));
        m_nCurrentSuspendAnimationIndex = NoClip;
        m_oSuspendAnimations.Clear();
    }
}
