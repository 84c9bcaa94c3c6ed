namespace MirelInternal;

/// <summary>Puts out the least of its inputs, and never more than 1.</summary>
public sealed class MirelFloatMinNodeSlot() : MirelFoldingNodeSlot(1, Math.Min)
{
    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.FloatMin;

    public static void Register() => MirelFactory.RegisterSlot<MirelFloatMinNodeSlot>(MirelNodeSlotType.FloatMin);
}
