/*
 * Turns the state of the blend graph into a weight and speed for one clip. Linked values arrive
 * through OnInputValueChanged and are only stored; Update combines them with the graph's weight
 * and the global speed, writes the track if the result changed, and adds root motion to the
 * library's accumulators. A starting graph enables the clip at weight 0 and rewinds it, and a
 * stopped graph disables it. Changing the name, also by reading a config, swaps the track.
 */
using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>Binds one clip to a blend graph: works out its weight and speed from the graphs above it, and adds its root motion.</summary>
public sealed partial class MirelAnimationClipNodeSlot : MirelBaseNodeSlot
{
    private const int mc_nWeightInputPortIndex = 0;
    private const int mc_nSpeedInputPortIndex = 1;
    private const int mc_nTimeOutputPortIndex = 0;

    private string m_szName = MirelNames.Default;
    private float m_fInputWeight;
    private float m_fBaseSpeed = 1;
    private float m_fMaxSpeed = 2;
    private float m_fInputSpeed;
    private bool m_bApplyMovement;
    private Vector3 m_oMovementAmount;
    private Vector3 m_oRotationAmount;

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.AnimationClip;

    /// <summary>The clip's key on the clip player. Setting another swaps the clip.</summary>
    public string Name
    {
        get => m_szName;
        set
        {
            if (value != m_szName)
                SwapClip(value);
        }
    }

    public float BaseSpeed { get => m_fBaseSpeed; set => m_fBaseSpeed = value; }

    /// <summary>The speed when the speed input is at 1.</summary>
    public float MaxSpeed { get => m_fMaxSpeed; set => m_fMaxSpeed = value; }

    public bool ApplyMovement { get => m_bApplyMovement; set => m_bApplyMovement = value; }

    /// <summary>Units a second at speed 1, in the moved object's own axes.</summary>
    public Vector3 MovementAmount { get => m_oMovementAmount; set => m_oMovementAmount = value; }

    /// <summary>Degrees a second at speed 1.</summary>
    public Vector3 RotationAmount { get => m_oRotationAmount; set => m_oRotationAmount = value; }

    /// <summary>
    /// An unlinked weight input counts as 1 and leaves the graph's weight as it is. A linked one
    /// gives the last value received, which is 0 until the first arrives.
    /// </summary>
    public float InputWeight => IsInputLinked(mc_nWeightInputPortIndex) ? m_fInputWeight : 1;

    public float InputSpeed => m_fInputSpeed;

    /// <summary>
    /// With a base of 1 and a maximum of 2, an input of 0.5 gives 1.5, and an input of 3 is clamped
    /// to 1 and gives 2. Without a link the base speed holds.
    /// </summary>
    public float LocalSpeed =>
        IsInputLinked(mc_nSpeedInputPortIndex) ? float.Lerp(m_fBaseSpeed, m_fMaxSpeed, Math.Clamp(m_fInputSpeed, 0, 1)) : m_fBaseSpeed;

    public float FinalSpeed => LocalSpeed * (Library?.GlobalSpeed ?? 1);

    public IMirelBlendGraph? BlendGraph => Graph as IMirelBlendGraph;

    public ClipWrap WrapMode => BlendGraph?.WrapMode ?? ClipWrap.Loop;

    public static void Register() => MirelFactory.RegisterSlot<MirelAnimationClipNodeSlot>(MirelNodeSlotType.AnimationClip);

    /// <summary>
    /// Creates the weight and speed inputs only. A time output that came with a config is kept, and
    /// Update feeds it if it is there.
    /// </summary>
    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 2, outputs: 0);

    public override void PostInit()
    {
        InitCache();
        // A slot that joins a running graph has missed the change to Starting, so it enables its
        // clip here.
        if (IsGraphRunning)
            BeginAtNoWeight(displayError: false);
    }

    public override bool IsActive() => IsAnimPlaying() || base.IsActive();

    /// <summary>
    /// The index is that of the input that was reached, while source is the output that sent the
    /// value.
    /// </summary>
    public override void OnInputValueChanged(IMirelNodePort? source, int portIndex, float value)
    {
        if (CarriesFloats(source) && portIndex == mc_nWeightInputPortIndex)
            m_fInputWeight = value;
        else if (CarriesFloats(source) && portIndex == mc_nSpeedInputPortIndex)
            m_fInputSpeed = value;
    }

    public override void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        base.OnGraphStatusChanged(oldStatus, newStatus);
        if (newStatus == MirelStatus.Stopped)
        {
            // Leaves the track at weight 0 and speed 1 before it is stopped.
            Write(0, 1, displayError: true);
            DisableAnimState();
        }
        else if (newStatus == MirelStatus.Starting)
        {
            BeginAtNoWeight(displayError: true);
            Rewind();
        }
    }

    public override void Update(float deltaTime)
    {
        // Without a blend graph there is no weight to work from, so the track keeps what was last
        // written.
        if (BlendGraph is not { } graph)
            return;

        var weight = graph.FinalWeight * InputWeight;
        var speed = FinalSpeed;
        // Synchronised clips share a rate in cycles a second, so each one's speed depends on its
        // length: at 0.5 cycles a clip of length 4 runs at speed 2 and ends after 2 seconds. Only
        // the sign of the clip's own speed survives.
        if (m_oAnimState is not null && (graph.TopParentBlendGraph ?? graph) is { SyncAnims: true, SyncNormalizedSpeed: > 0 and var cycles })
            speed = (speed < 0 ? -cycles : cycles) * m_oAnimState.Length;
        if (weight != m_fPreviousFinalWeight || speed != m_fPreviousFinalSpeed)
            Write(weight, speed, displayError: true);

        if (Outputs.Count > 0)
            Outputs[mc_nTimeOutputPortIndex].Value = GetAnimTime();

        // The accumulators only add up, so a single NaN or infinite speed would spoil their sums.
        if (m_bApplyMovement && weight > 0 && float.IsFinite(speed) && Library is { } library)
        {
            // The size of the speed counts and not its sign, so a reversed clip moves the object
            // the same way. Speed -2, a status share of 0.5, input weight 1 and a step of 0.1 give
            // 0.1 seconds; 3 units a second then add 0.3.
            var seconds = Math.Abs(speed) * graph.StatusPerc * InputWeight * deltaTime;
            library.MovementAccumulator += m_oMovementAmount * seconds;
            library.RotationAccumulator += m_oRotationAmount * seconds;
        }
    }

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        // Goes through the property, so that a different name swaps the clip while the same name
        // leaves the track alone. Keys that are absent keep the current values.
        Name = Settings.Strings.Get(ConfigKeys.Name, m_szName);
        m_fBaseSpeed = Settings.Floats.Get(ConfigKeys.BaseSpeed, m_fBaseSpeed);
        m_fMaxSpeed = Settings.Floats.Get(ConfigKeys.MaxSpeed, m_fMaxSpeed);
        m_bApplyMovement = Settings.Bools.Get(ConfigKeys.ApplyMovement, m_bApplyMovement);
        m_oMovementAmount = Settings.Vector3s.Get(ConfigKeys.MovementAmount, m_oMovementAmount);
        m_oRotationAmount = Settings.Vector3s.Get(ConfigKeys.RotationAmount, m_oRotationAmount);
        EnableAnimState();
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        // The values must be set before the base call, which copies the settings into the config
        // it returns.
        Settings.Strings.Set(ConfigKeys.Name, m_szName);
        Settings.Floats.Set(ConfigKeys.BaseSpeed, m_fBaseSpeed);
        Settings.Floats.Set(ConfigKeys.MaxSpeed, m_fMaxSpeed);
        Settings.Bools.Set(ConfigKeys.ApplyMovement, m_bApplyMovement);
        Settings.Vector3s.Set(ConfigKeys.MovementAmount, m_oMovementAmount);
        Settings.Vector3s.Set(ConfigKeys.RotationAmount, m_oRotationAmount);
        return base.WriteToConfig();
    }
}
