namespace MirelInternal;

/// <summary>Holds a machine that starts and stops with its parent. It has no ports, so no transition leads to it.</summary>
public sealed class MirelParallelStateMachineStateNodeSlot : MirelStateMachineStateNodeSlot
{
    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.ParallelStateMachineState;

    public static new void Register() => MirelFactory.RegisterSlot<MirelParallelStateMachineStateNodeSlot>(MirelNodeSlotType.ParallelStateMachineState);

    public override void EnsureAllPortsCreated()
    {
    }
}
