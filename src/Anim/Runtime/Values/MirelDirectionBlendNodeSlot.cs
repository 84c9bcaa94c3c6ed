namespace MirelInternal;

/// <summary>Splits a heading, in turns, between the two nearest directions whose outputs are linked. Output i stands for i eighths of a turn.</summary>
public sealed class MirelDirectionBlendNodeSlot : MirelSplittingNodeSlot
{
    public const int Directions = 8;

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.DirectionBlend;

    public static void Register() => MirelFactory.RegisterSlot<MirelDirectionBlendNodeSlot>(MirelNodeSlotType.DirectionBlend);

    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 2, outputs: Directions);

    public override void UpdateBlendOutputs()
    {
        // The multiplier may arrive before any heading has.
        if (!float.IsFinite(m_fValue))
            return;

        // The nearest linked directions at or below the heading and above it, looking up to a turn each way.
        var eighths = (m_fValue - MathF.Floor(m_fValue)) * Directions;
        var lower = (int)eighths;
        var upper = lower + 1;
        for (var tries = 0; tries < Directions; tries++)
        {
            lower -= IsLinked(lower) ? 0 : 1;
            upper += IsLinked(upper) ? 0 : 1;
        }

        var towardsUpper = (eighths - lower) / (upper - lower);
        for (var i = 0; i < Directions; i++)
        {
            if (IsLinked(i))
                Outputs[i].Value = m_fOutputMultiplier * (i == Wrap(lower) ? 1 - towardsUpper : i == Wrap(upper) ? towardsUpper : 0);
        }
    }

    private static int Wrap(int direction) => (direction + 2 * Directions) % Directions;

    private bool IsLinked(int direction) => Wrap(direction) < Outputs.Count && Outputs[Wrap(direction)].Links.Count > 0;
}
