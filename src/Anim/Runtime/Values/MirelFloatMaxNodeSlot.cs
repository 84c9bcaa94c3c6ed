namespace MirelInternal;

/// <summary>Puts out the greatest of its inputs, and never less than 0.</summary>
public sealed class MirelFloatMaxNodeSlot() : MirelFoldingNodeSlot(0, Math.Max)
{
    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.FloatMax;

    public static void Register() => MirelFactory.RegisterSlot<MirelFloatMaxNodeSlot>(MirelNodeSlotType.FloatMax);
}
