/*
 * Turns one value into a weight for each entry slot of the same node. UpdateBlendOutputs first
 * collects the entries whose range holds the value and finds where those ranges overlap, then
 * gives a lone entry the full weight and several entries their ShareOf, times the output
 * multiplier.
 */
namespace MirelInternal;

/// <summary>Weights the entries of its node: those whose range holds the value share it, cross-fading where they overlap.</summary>
public sealed class MirelFloatBlendControllerNodeSlot : MirelSplittingNodeSlot
{
    private readonly List<MirelFloatBlendEntryNodeSlot> m_oBlendingSlots = new(5);
    private float m_fCurrentBlendingMinOfMaxs;
    private float m_fCurrentBlendingMaxOfMins = 1;

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.FloatBlendController;

    public static void Register() => MirelFactory.RegisterSlot<MirelFloatBlendControllerNodeSlot>(MirelNodeSlotType.FloatBlendController);

    public override void Init() => EnsurePorts(inputs: 1, outputs: 0);

    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 2, outputs: 0);

    public override void UpdateBlendOutputs()
    {
        // The search starts from 1 and 0, so the overlap is kept within 0 to 1.
        m_fCurrentBlendingMinOfMaxs = 1;
        m_fCurrentBlendingMaxOfMins = 0;
        m_oBlendingSlots.Clear();
        // Slot 0 is the controller itself. Without a parent the comparison with null is false and
        // the loop does not run.
        for (var i = 1; i < Parent?.Slots.Count; i++)
        {
            if (Parent.Slots[i] is not MirelFloatBlendEntryNodeSlot entry)
                continue;
            // Both ends belong to the range. NaN lies in no range, so it gives all entries 0.
            if (entry.Min <= m_fValue && m_fValue <= entry.Max)
            {
                m_oBlendingSlots.Add(entry);
                m_fCurrentBlendingMinOfMaxs = Math.Min(m_fCurrentBlendingMinOfMaxs, entry.Max);
                m_fCurrentBlendingMaxOfMins = Math.Max(m_fCurrentBlendingMaxOfMins, entry.Min);
            }
            else
            {
                SetWeight(entry, 0);
            }
        }

        // A second pass is needed because a share depends on the overlap of all the collected
        // ranges.
        foreach (var entry in m_oBlendingSlots)
            SetWeight(entry, (m_oBlendingSlots.Count == 1 ? 1 : ShareOf(entry)) * m_fOutputMultiplier);
    }

    private static void SetWeight(MirelFloatBlendEntryNodeSlot entry, float weight)
    {
        if (entry.Outputs.Count > 0)
            entry.Outputs[mc_nOutputBlendPortIndex].Value = weight;
    }

    private float ShareOf(MirelFloatBlendEntryNodeSlot entry)
    {
        // Ranges that meet in a single point share it evenly.
        var overlap = m_fCurrentBlendingMaxOfMins - m_fCurrentBlendingMinOfMaxs;
        // For ranges 0 to 0.6 and 0.4 to 1 at 0.45, this is (0.45 - 0.6) / (0.4 - 0.6) = 0.75 for
        // the lower entry, which leaves 0.25 for the upper.
        var falling = overlap == 0 ? 0.5f : (m_fValue - m_fCurrentBlendingMinOfMaxs) / overlap;
        // The upper entry is the one that begins near the overlap: in that example its distances
        // are 0.2 and 0.6, those of the lower entry 0.6 and 0.2.
        var isUpper = Math.Abs(entry.Min - m_fCurrentBlendingMinOfMaxs) < Math.Abs(entry.Max - m_fCurrentBlendingMaxOfMins);
        return isUpper ? 1 - falling : falling;
    }
}
