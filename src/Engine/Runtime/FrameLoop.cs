/*
 * Keeps one list of components per phase and walks it when the run reaches that phase. Enrol puts
 * a component only in the lists of handlers its type overrides, while first frames wait in a queue
 * of their own. Removal is put off until Sweep, which the run calls last in a step, so no list
 * shrinks while Call walks it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TripleBout.Engine.Runtime;

/// <summary>Calls the handlers of a run's components, in the order in which the components were created.</summary>
internal sealed class FrameLoop
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();
    private static readonly ConcurrentDictionary<Type, FramePhase[]> PhasesByType = new();

    /// <summary>
    /// Indexed by the phase's numeric value, so the enum's values must stay contiguous from zero.
    /// </summary>
    private readonly List<Component>[] listeners = [.. Phases.Select(_ => new List<Component>())];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly List<Sequence> sequences = [];
    private readonly Queue<Action> destructions = new();
    private bool hasDestroyed;

    public void Enrol(Component component)
    {
        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
            listeners[(int)phase].Add(component);
    }

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    public void Add(Sequence sequence) => sequences.Add(sequence);

    public void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    public void NoteDestruction() => hasDestroyed = true;

    public void Call(FramePhase phase)
    {
        var components = listeners[(int)phase];
        // A handler may enrol components while this runs. The index loop tolerates that and
        // reaches them in the same pass, where foreach would throw.
        for (var i = 0; i < components.Count; i++)
            components[i].Handle(phase);
    }

    public void CallFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.HandleFirstFrame();
    }

    public void ResumeSequences()
    {
        for (var i = 0; i < sequences.Count; i++)
            sequences[i].ResumeIfDue();
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public void StopSequences(Component owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner)
                sequence.Stop();
        }
    }

    public void Sweep()
    {
        // Runs before the flag is read, so what these actions destroy is swept in this step.
        // Actions queued by other actions run too.
        while (destructions.TryDequeue(out var destroy))
            destroy();
        if (!hasDestroyed)
            return;
        hasDestroyed = false;
        foreach (var components in listeners)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    // A menu has thousands of components, and few of them have per-frame work.
    private static FramePhase[] OverriddenPhases(Type type) =>
    [
        .. Phases.Where(phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component)),
    ];
}
