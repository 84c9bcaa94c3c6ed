/*
 * Binds a state to a state graph of the library. Its wrap mode is Loop, so the end is told by the
 * graph's children and not by a clip's length, and a graph that is not found counts as finished.
 */
using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>A state that runs a nested machine, and finishes when that machine has nothing left to do.</summary>
public class MirelStateMachineStateNodeSlot() : MirelGraphStateNodeSlot(ConfigKeys.StateGraphGuid)
{
    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.StateMachineState;

    public string StateGraphGuid { get => ContentGuid; set => ContentGuid = value; }

    public IMirelStateGraph? StateGraph => Content as IMirelStateGraph;

    public override ClipWrap WrapMode => ClipWrap.Loop;

    public override bool IsFinished => Content?.IsAnyChildActive() != true;

    public static void Register() => MirelFactory.RegisterSlot<MirelStateMachineStateNodeSlot>(MirelNodeSlotType.StateMachineState);

    /// <summary>
    /// A machine whose status is not Stopped keeps the state active even when IsFinished is already
    /// true because no child is active.
    /// </summary>
    public override bool IsActive() => Status != MirelStatus.Stopped || base.IsActive();

    protected override IMirelGraph? FindContent(string guid) => Library?.FindStateGraphByGuid(guid);
}
