namespace MirelInternal;

// Suspension: all graphs fade out, the object holds still or plays interposed clips, and the graphs fade back in.
public partial class MirelBaseLibrary
{
    private const float LongestSuspensionFade = 1_000_000;

    private bool m_bIsSuspended;
    private float m_fSuspendTimeMax = 1;
    private float m_fSuspendTimer;

    public bool IsSuspended => m_bIsSuspended;

    public float GlobalWeight => m_bIsSuspended ? FadeLeft : 1 - FadeLeft;

    private float FadeLeft => m_fSuspendTimer > 0 ? m_fSuspendTimer / m_fSuspendTimeMax : 0;

    /// <summary>The graphs have faded out and are not updated.</summary>
    private bool IsHeld => m_bIsSuspended && m_fSuspendTimer == 0;

    /// <summary>Fades the graphs out and holds them. A clip that was fading out as they came back is let go, or it would resume them.</summary>
    public bool Suspend(float outTime)
    {
        EndClipChain();
        BeginSuspension(outTime);
        return true;
    }

    public bool Resume(float inTime)
    {
        BeginSuspensionFade(suspended: false, inTime);
        if (m_fSuspendTimer == 0)
            EndClipChain();
        return true;
    }

    private void BeginSuspension(float outTime)
    {
        BeginSuspensionFade(suspended: true, outTime);
        HoldClipsIfHeld();
    }

    private void BeginSuspensionFade(bool suspended, float time)
    {
        m_bIsSuspended = suspended;
        m_fSuspendTimeMax = m_fSuspendTimer = time > 0 ? Math.Min(time, LongestSuspensionFade) : 0;
    }

    private void AdvanceSuspensionFade(float deltaTime)
    {
        if (m_fSuspendTimer == 0)
            return;
        m_fSuspendTimer = Math.Max(m_fSuspendTimer - deltaTime, 0);
        WeighChainClip(m_nCurrentSuspendAnimationIndex, 1 - GlobalWeight);
        if (!m_bIsSuspended && m_fSuspendTimer == 0)
            EndClipChain();
    }

    // The clip slots get no update while held, so their clips would play on and fire their events.
    private void HoldClipsIfHeld()
    {
        if (!IsHeld)
            return;
        foreach (var graph in m_oBlendGraphs)
        {
            foreach (var node in graph.Nodes)
                (node.FirstSlot as MirelAnimationClipNodeSlot)?.Hold();
        }
    }
}
