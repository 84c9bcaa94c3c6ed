/*
 * Lets game code start, stop and steer state machines by name, and bind callbacks to their states.
 * Public calls resolve the name first, either among the library's graphs or in
 * m_oActiveStateMachines, and then hand the work to the machine. That list is shared with OnFrame,
 * which adds machines that report themselves active and removes the others after each library
 * update. A machine therefore has to be started before it can be stopped, queried or moved to
 * another state, while callbacks can be bound to one that is not running.
 */
using System.Runtime.CompilerServices;
using MirelInternal;

namespace TripleBout.Anim.Controller;

// Steering state machines by name. A failed call logs one line and changes nothing.
public partial class MirelBaseController
{
    /// <summary>Starts a machine in the named state, or in its initial one.</summary>
    public bool StartStateMachine(string stateMachine, float transitionTime = MirelStateGraph.ShortestFade, string initialState = "")
    {
        if (FindMachine(stateMachine) is not { } machine)
            return false;
        machine.Start(transitionTime);
        // The machine joins the list before a state is forced, so a callback running inside
        // ForceState can already reach it by name.
        m_oActiveStateMachines.Add(machine);
        machine.ForceState(string.IsNullOrEmpty(initialState) ? machine.InitialState : initialState);
        return true;
    }

    public bool StopStateMachine(string stateMachine, float transitionTime = MirelStateGraph.ShortestFade)
    {
        if (FindActiveMachine(stateMachine) is not { } machine)
            return false;
        machine.Stop(transitionTime);
        // Lookups by name miss the machine from here on, even while it fades. OnFrame puts it back
        // if it still reports itself active.
        m_oActiveStateMachines.Remove(machine);
        return true;
    }

    public bool StopAllStateMachines(float transitionTime = MirelStateGraph.ShortestFade)
    {
        // With a library but no active machine the loop does not run and the answer is true.
        // Without a library it is false.
        var succeeded = RequireLibrary() is not null;

        // An exited callback may stop machines too, and so shorten the list under the loop.
        for (var i = m_oActiveStateMachines.Count - 1; i >= 0; i = Math.Min(i, m_oActiveStateMachines.Count) - 1)
            succeeded &= StopStateMachine(m_oActiveStateMachines[i].Name, transitionTime);
        return succeeded;
    }

    /// <summary>A nested machine counts as active from the end of the update in which it started.</summary>
    public bool IsStateMachineActive(string stateMachine) => RequireLibrary() is not null && m_oActiveStateMachines.WithName(stateMachine) is not null;

    /// <summary>
    /// An empty string means that the library is missing or that the machine is not active; both
    /// are logged.
    /// </summary>
    public string GetStateMachineCurrentState(string stateMachine) => FindActiveMachine(stateMachine)?.CurrentState ?? "";

    /// <inheritdoc cref="IMirelStateGraph.ForceState"/>
    public bool ForceState(string stateMachine, string newState, float transitionTime = MirelStateGraph.ShortestFade, bool allowStateRestart = false) =>
        FindActiveMachine(stateMachine)?.ForceState(newState, transitionTime, allowStateRestart) ?? false;

    /// <inheritdoc cref="IMirelStateGraph.TransitionToState"/>
    public bool TransistionToState(string stateMachine, string newState, bool allowStateRestart = false) =>
        FindActiveMachine(stateMachine)?.TransitionToState(newState, allowStateRestart) ?? false;

    public bool SetStateEnteredDelegate(string stateMachine, string state, MirelStateEnteredDelegate? enteredDelegate)
    {
        var content = FindStateContent(stateMachine, state);
        // The callback is held by the blend graph inside the state, and passing null unbinds it.
        // The answer tells only whether that graph was found.
        content?.GraphStarted = enteredDelegate;
        return content is not null;
    }

    public bool SetStateUpdatedDelegate(string stateMachine, string state, MirelStateUpdatedDelegate? updatedDelegate)
    {
        var content = FindStateContent(stateMachine, state);
        content?.GraphUpdated = updatedDelegate;
        return content is not null;
    }

    public bool SetStateExitedDelegate(string stateMachine, string state, MirelStateExitedDelegate? exitedDelegate)
    {
        var content = FindStateContent(stateMachine, state);
        content?.GraphStopped = exitedDelegate;
        return content is not null;
    }

    // Reached by the message "Trigger", so that every controller on the object hears it.
    private void Trigger(string triggerName)
    {
        if (m_oLibraryRuntime is null)
        {
            MirelLog.Error("Trigger called on a Mirel Controller with no library!");
            return;
        }

        foreach (var machine in m_oLibraryRuntime.StateGraphs)
        {
            // Activity is checked again before each node, because a trigger can stop the machine,
            // and its remaining nodes must then not react.
            for (var i = 0; i < machine.Nodes.Count && machine.IsActive(); i++)
                (machine.Nodes[i] as MirelTriggerNode)?.Trigger(triggerName);
        }
    }

    /// <summary>
    /// The caller's name is handed on explicitly; otherwise RequireLibrary would log FindMachine
    /// instead of the public method that the game called.
    /// </summary>
    private IMirelStateGraph? FindMachine(string name, [CallerMemberName] string call = "") =>
        RequireLibrary(call) is { } library ? OrReport(library.FindStateGraph(name), "state machine", name) : null;

    /// <summary>
    /// Searches the active list only, so a machine that exists but is not running is reported as
    /// not found.
    /// </summary>
    private IMirelStateGraph? FindActiveMachine(string name, [CallerMemberName] string call = "") =>
        RequireLibrary(call) is not null ? OrReport(m_oActiveStateMachines.WithName(name), "active state machine", name) : null;

    private IMirelBlendGraph? FindStateContent(string stateMachine, string state)
    {
        if (FindMachine(stateMachine, nameof(SetStateEnteredDelegate)) is not { } machine)
            return null;
        // Only states made of a blend graph qualify. A state holding a nested machine or an anim
        // list ends in the same error as an unknown name.
        var node = machine.Nodes.OfType<MirelBlendGraphStateNode>().FirstOrDefault(node => MirelNames.Same(node.Name, state));
        return OrReport((node?.FirstSlot as MirelBlendGraphStateNodeSlot)?.BlendGraph, "state in state machine", state);
    }
}
