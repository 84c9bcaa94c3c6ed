using TripleBout.Engine.Clips;

namespace MirelInternal;

// The clips that play, one after the other, in place of the graphs during a suspension.
public partial class MirelBaseLibrary
{
    private const int NoClip = -1;
    private const float ShortestBlend = 0.001f;

    /// <summary>The most of a lone clip that its two fades may take together.</summary>
    private const float BothFadesShare = 0.8f;

    /// <summary>The most of a clip in a chain that one fade may take.</summary>
    private const float OneFadeShare = 0.45f;

    private readonly List<ClipTrack> m_oSuspendAnimations = [];
    private int m_nPreviousSuspendAnimationIndex = NoClip;
    private int m_nCurrentSuspendAnimationIndex = NoClip;
    private float m_fSuspendAnimationSpeed = 1;
    private float m_fSuspendAnimationCrossBlendTime;
    private float m_fSuspendAnimationResumeTime;

    public string SuspendAnimation => ChainClip(m_nCurrentSuspendAnimationIndex)?.Name ?? "";

    private bool IsAtLastClip => m_nCurrentSuspendAnimationIndex == m_oSuspendAnimations.Count - 1;

    public bool SuspendAndPlayAnimation(string animation, float speed, float outTime, float inTime)
    {
        if (m_oAnimTarget is null)
            return MirelLog.Refuse("Called SuspendAndPlayAnimation with no AnimTarget!");
        if (FindIdleClip(animation, nameof(SuspendAndPlayAnimation), MirelLog.Error) is not { } track)
            return false;
        BeginClipChain([track], speed, outTime, crossBlendTime: 0, inTime);
        return true;
    }

    public bool SuspendAndPlayAnimations(IReadOnlyList<string>? animations, float speed, float outTime, float crossBlendTime, float inTime)
    {
        if (m_oAnimTarget is null)
            return MirelLog.Refuse("Called SuspendAndPlayAnimations with no AnimTarget!");
        if (animations is null or [])
            return MirelLog.Refuse("Called SuspendAndPlayAnimations with an empty or null list!");
        List<ClipTrack> tracks = [.. animations.Select(name => FindIdleClip(name, nameof(SuspendAndPlayAnimations), MirelLog.Warning)).OfType<ClipTrack>()];
        if (tracks.Count == 0)
            return MirelLog.Refuse("Called SuspendAndPlayAnimations with no valid animations in the input list!");
        BeginClipChain(tracks, speed, outTime, crossBlendTime, inTime);
        return true;
    }

    // The player switches a clip off and rewinds it at its end, but leaves its weight.
    private static bool HasRunOut(ClipTrack track) => !track.Enabled && track.Weight > 0;

    private static void Silence(ClipTrack? track)
    {
        track?.Stop();
        track?.Weight = 0;
    }

    private ClipTrack? ChainClip(int index) => index >= 0 && index < m_oSuspendAnimations.Count ? m_oSuspendAnimations[index] : null;

    private float TimeLeft(ClipTrack track) => HasRunOut(track) || track.Time >= track.Length ? 0 : (track.Length - track.Time) / m_fSuspendAnimationSpeed;

    private ClipTrack? FindIdleClip(string name, string call, Action<string> report)
    {
        var track = m_oAnimTarget?.Track(name);
        if (track is { Enabled: false })
            return track;
        report(track is null ? $"Called {call} with invalid Animation \"{name}\"!" : $"Called {call} with an Animation that is already active, \"{name}\"!");
        return null;
    }

    private void BeginClipChain(List<ClipTrack> tracks, float speed, float outTime, float crossBlendTime, float inTime)
    {
        if (tracks.Count > 1)
        {
            crossBlendTime = Math.Min(crossBlendTime, OneFadeShare * tracks.Min(track => track.Length));
            inTime = Math.Min(inTime, OneFadeShare * tracks[0].Length);
            outTime = Math.Min(outTime, OneFadeShare * tracks[^1].Length);
        }
        else if (BothFadesShare * tracks[0].Length / (outTime + inTime) is >= 0 and < 1 and var fit)
        {
            (outTime, inTime) = (outTime * fit, inTime * fit);
        }

        EndClipChain();
        tracks.ForEach(Silence);
        m_oSuspendAnimations.AddRange(tracks);
        m_nCurrentSuspendAnimationIndex = 0;
        m_fSuspendAnimationSpeed = ClipTiming.FiniteOrZero(speed);
        m_fSuspendAnimationCrossBlendTime = Math.Max(ShortestBlend, ClipTiming.FiniteOrZero(crossBlendTime));
        m_fSuspendAnimationResumeTime = Math.Max(ShortestBlend, ClipTiming.FiniteOrZero(inTime));
        Suspend(outTime);
        WeighChainClip(0, 0);
    }

    private void PlayClipChain()
    {
        if (ChainClip(m_nCurrentSuspendAnimationIndex) is not { } current)
            return;

        if (ChainClip(m_nPreviousSuspendAnimationIndex) is { } previous && TimeLeft(previous) == 0)
            DropPreviousClip();

        var blendTime = m_fSuspendAnimationCrossBlendTime;
        var weight = m_nCurrentSuspendAnimationIndex > 0 ? Math.Clamp(current.Time / blendTime, 0, 1) : 1;
        if (!IsAtLastClip && TimeLeft(current) <= blendTime)
        {
            weight = Math.Min(1 - TimeLeft(current) / blendTime, 1);
            DropPreviousClip();
            m_nPreviousSuspendAnimationIndex = m_nCurrentSuspendAnimationIndex++;

            // A clip that follows itself has one track, which cannot blend with itself.
            if (m_oSuspendAnimations[m_nCurrentSuspendAnimationIndex] == current)
                DropPreviousClip();
            current = m_oSuspendAnimations[m_nCurrentSuspendAnimationIndex];
            current.Time = weight * blendTime;
        }

        // At no weight the new clip would be switched off, and so never get any further.
        weight = Math.Max(weight, ShortestBlend);
        WeighChainClip(m_nPreviousSuspendAnimationIndex, 1 - weight);
        WeighChainClip(m_nCurrentSuspendAnimationIndex, weight);
        if (IsAtLastClip && TimeLeft(current) <= m_fSuspendAnimationResumeTime)
            Resume(TimeLeft(current));
    }

    private void WeighChainClip(int index, float weight)
    {
        if (ChainClip(index) is not { } track || HasRunOut(track))
            return;
        (track.Blend, track.Wrap, track.Layer, track.Speed) = (ClipBlend.Blend, ClipWrap.Once, 0, m_fSuspendAnimationSpeed);
        track.Weight = ClipTiming.FiniteOrZero(weight);
        track.Enabled = track.Weight != 0;
    }

    private void DropPreviousClip()
    {
        Silence(ChainClip(m_nPreviousSuspendAnimationIndex));
        m_nPreviousSuspendAnimationIndex = NoClip;
    }

    private void EndClipChain()
    {
        DropPreviousClip();
        Silence(ChainClip(m_nCurrentSuspendAnimationIndex));
        m_nCurrentSuspendAnimationIndex = NoClip;
        m_oSuspendAnimations.Clear();
    }
}
