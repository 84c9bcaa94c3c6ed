using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Objects;

/// <summary>A behaviour on a scene object. An exception in one of its handlers is logged, and the game goes on.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool hasSequences;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>A disabled component gets no per-frame handlers; its sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            owner?.Refresh(this);
        }
    }

    /// <summary>Whether it has been created, is enabled and stands on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a timed sequence, which runs at once up to its first wait. On an inactive object it does not start.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (IsDestroyed || !Owner.IsActiveInScene)
        {
            sequence.Stop();
            return sequence;
        }

        hasSequences = true;
        Run.Current.Loop.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    public void StopSequences()
    {
        if (hasSequences)
            Run.Current.Loop.StopSequences(this);
        hasSequences = false;
    }

    /// <summary>Takes this component off its object at the end of the step.</summary>
    public void Remove() => Run.Current.Loop.DestroyLater(() => Owner.RemoveNow(this));

    internal void Attach(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"This {GetType().Name} is already on \"{owner.Name}\".");

    /// <summary>Brings the life cycle in line with the object's activation and the enabled flag.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Owner.IsActiveInScene)
        {
            created = true;
            Run.Current.Loop.Enrol(this);
            Guard(static self => self.OnCreate());
        }

        var active = !IsDestroyed && Owner.IsActiveInScene;
        if (!active)
            StopSequences();
        if (IsLive == (active && enabled))
            return;

        IsLive = !IsLive;
        if (IsLive && !started)
            Run.Current.Loop.AwaitFirstFrame(this);
        Guard(IsLive ? static self => self.OnShown() : static self => self.OnHidden());
    }

    internal void HandleFirstFrame()
    {
        if (started || !IsLive)
            return;
        started = true;
        Guard(static self => self.OnFirstFrame());
    }

    internal void Handle(FramePhase phase)
    {
        if (phase == FramePhase.Quit ? IsDestroyed : !(IsLive && started))
            return;
        Guard(phase switch
        {
            FramePhase.Input => static self => self.OnInput(),
            FramePhase.Frame => static self => self.OnFrame(),
            FramePhase.Animate => static self => self.OnAnimate(),
            FramePhase.AfterFrame => static self => self.OnAfterFrame(),
            _ => static self => self.OnQuit(),
        });
    }

    internal void HandleDestruction()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Run.Current.Loop.NoteDestruction();
        if (created)
            Guard(static self => self.OnDestroy());
    }

    /// <summary>Logs an exception that escaped from this component's code.</summary>
    internal void Report(Exception error) => Log.Error($"{GetType().Name} on \"{Owner.Path}\": {error}");

    /// <summary>Runs once, when the object is first active and the scene or template that holds it is complete.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component becomes live.</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs once, before the first per-frame handler.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs as soon as the step's input is known, to hand it on.</summary>
    protected virtual void OnInput() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the sequences, to sample clips and fire their events.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Runs when every pose of the step is final.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Runs each time the component stops being live, also when it is destroyed.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    private void Guard(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception error) when (error is not DamagedContentException)
        {
            Report(error);
        }
    }
}
