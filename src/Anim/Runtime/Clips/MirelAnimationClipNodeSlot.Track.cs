/*
 * Keeps a clip track in step with the blend graph: finds it by name, writes weight, speed, layer,
 * blend and wrap to it, and starts or stops it. InitCache has to find the track before the other
 * methods can act on it; with no such clip it stays null and they do next to nothing. m_bEnabled
 * records that this slot switched the track on, and without it the time readers give 0. The last
 * weight and speed written are kept for Update, which writes again only when one of them differs.
 */
using TripleBout.Engine.Clips;

namespace MirelInternal;

// The slot's hold on its track of the clip player.
public sealed partial class MirelAnimationClipNodeSlot
{
    /// <summary>Equals no weight, so that the next update writes the track again.</summary>
    private const float Unwritten = float.NaN;

    private float m_fPreviousFinalWeight;
    private float m_fPreviousFinalSpeed;
    private bool m_bEnabled;
    private ClipTrack? m_oAnimState;

    public Clip? AnimClip => m_oAnimState?.Clip;

    public ClipTrack? AnimState => m_oAnimState;

    private ClipTrack? PlayingTrack => m_bEnabled ? m_oAnimState : null;

    public float GetNormalizedTime() => PlayingTrack?.NormalizedTime ?? 0;

    public float GetAnimTime() => GetNormalizedTime();

    public float GetCurrentTime() => PlayingTrack?.Time ?? 0;

    /// <summary>The clip's length. A missing clip counts as endless.</summary>
    public float GetMaxTime() => m_oAnimState?.Length ?? float.MaxValue;

    public void SetAnimTime(float normalizedTime) => m_oAnimState?.NormalizedTime = normalizedTime;

    /// <summary>
    /// An endless wrap plays for as long as the track is enabled; Default and Once play until the
    /// end that the speed heads for. A clip of length 2 is done at time 2 going forwards and at
    /// time 0 going backwards. The graph's wrap is asked, not the track's, since SetAnimState gives
    /// a clip that plays once ClampForever.
    /// </summary>
    public bool IsAnimPlaying() => PlayingTrack is { } track && (WrapMode.IsEndless()
        || (WrapMode is ClipWrap.Default or ClipWrap.Once && (LocalSpeed < 0 ? track.Time > 0 : track.Time < track.Length)));

    public void InitCache()
    {
        m_oAnimState = Library?.AnimTarget?.Track(m_szName);
        // A slot in a virtual graph, or in none, is not counted as a user of the clip. ClearCache
        // tests the same condition, so that each registration is matched by its removal.
        if (m_oAnimState is not null && Graph is { VirtualGraph: false })
            Library?.AddUsedAnimation(m_oAnimState, this);
    }

    public void ClearCache()
    {
        if (m_oAnimState is not null && Graph is { VirtualGraph: false })
            Library?.RemoveUsedAnimation(m_oAnimState, this);
        m_oAnimState = null;
    }

    /// <summary>Looks the clip up again. One that has only now appeared joins a graph that is already running.</summary>
    public void Recache()
    {
        var old = m_oAnimState;
        ClearCache();
        InitCache();
        // The same track was found again, so its playback and the enabled flag are left alone.
        if (m_oAnimState == old)
            return;
        // The flag spoke for the old track. Left on, it would silence the check for an already
        // active track in EnableAnimState.
        m_bEnabled = false;
        Graph?.ParentStateGraph?.AddMixingTransforms(m_oAnimState);
        if (!IsGraphRunning)
            return;
        BeginAtNoWeight(displayError: false);
        Rewind();
    }

    /// <summary>
    /// The values are remembered even when there is no track, so Update reports a missing clip when
    /// the weight or speed changes and not on each frame.
    /// </summary>
    public void SetAnimState(float weight, float speed, int layer, ClipBlend blendMode, ClipWrap wrapMode, bool displayError)
    {
        (m_fPreviousFinalWeight, m_fPreviousFinalSpeed) = (ClipTiming.FiniteOrZero(weight), ClipTiming.FiniteOrZero(speed));
        if (m_oAnimState is not { } track)
        {
            if (displayError)
                ReportMissingClip();
            return;
        }

        // A clip that plays once holds its last frame, for its state to fade out from.
        track.Wrap = wrapMode > ClipWrap.Once ? wrapMode : ClipWrap.ClampForever;
        (track.Blend, track.Layer, track.Weight, track.Speed) = (blendMode, layer, m_fPreviousFinalWeight, m_fPreviousFinalSpeed);
        // A suspended library at global weight 0 switches the track off, but m_bEnabled stays on,
        // so a later write can switch it back.
        if (m_bEnabled)
            track.Enabled = Library is not { IsSuspended: true, GlobalWeight: 0 };
    }

    public void EnableAnimState()
    {
        if (m_oAnimState is not { } track)
            return;
        // The track runs although this slot did not start it, so something else is using it. That
        // is only logged; the slot then takes the track as well.
        if (track.Enabled && !m_bEnabled)
        {
            MirelLog.Error($"Anim State \"{track.Name}\" is already active!  This could indicate that an animation is being used "
                + "multiple times simultaneously, which will produce undesired results.");
        }
        m_bEnabled = track.Enabled = true;
    }

    public void DisableAnimState()
    {
        if (m_oAnimState is not { } track)
            return;
        m_bEnabled = false;
        track.Weight = 0;
        track.Stop();
    }

    /// <summary>Halts the clip where it is while the library is held, during which no graph is updated.</summary>
    internal void Hold()
    {
        if (PlayingTrack is not { } track)
            return;
        (track.Enabled, track.Weight) = (false, 0);
        // NaN differs from every number, so the next Update writes even if the weight is what it
        // was before. As m_bEnabled is still on, that write can also enable the track again.
        m_fPreviousFinalWeight = Unwritten;
    }

    private void Write(float weight, float speed, bool displayError)
    {
        // Layer and blend mode come from the topmost state graph; without one the clip goes to
        // layer 0 with plain blending.
        var machine = Graph?.TopParentStateGraph;
        SetAnimState(weight, speed, machine?.Layer ?? 0, machine?.BlendMode ?? ClipBlend.Blend, WrapMode, displayError);
    }

    /// <summary>
    /// Enabling comes first so that the write has the last word and can switch the track off again
    /// under a suspended library.
    /// </summary>
    private void BeginAtNoWeight(bool displayError)
    {
        EnableAnimState();
        Write(0, FinalSpeed, displayError);
    }

    /// <summary>
    /// A clip that plays backwards starts from its end.
    /// </summary>
    private void Rewind() => SetAnimTime(LocalSpeed < 0 ? 1 : 0);

    private void SwapClip(string name)
    {
        // The old track is reset, stopped and taken out of the mixing transforms while
        // m_oAnimState still refers to it; only then may ClearCache drop it and the name change.
        var machine = BlendGraph?.ParentStateGraph;
        SetAnimState(0, 1, 0, ClipBlend.Blend, ClipWrap.Default, displayError: false);
        DisableAnimState();
        machine?.RemoveMixingTransforms(m_oAnimState);
        ClearCache();

        m_szName = name;
        InitCache();
        BeginAtNoWeight(displayError: false);
        Rewind();
        machine?.AddMixingTransforms(m_oAnimState);
    }

    private void ReportMissingClip() => MirelLog.Error(Library?.AnimTarget is null
        ? $"Trying to set an anim clip weight when the anim target doesn't exist, \"{m_szName}\"!"
        : $"Trying to set an anim clip weight on an anim clip that doesn't exist, \"{m_szName}\"!");
}
