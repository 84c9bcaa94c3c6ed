using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Particles;

/// <summary>Plays a particle effect at its object. Playing, stopping and asking take in the effects below it.</summary>
public sealed class ParticleEffect : Component
{
    private const float PrewarmStep = 0.1f;

    private Emitter[]? emitters;
    private bool isEmitting;
    private bool wasShown;

    // A scene's handlers run in order, so one may stop an effect whose own handlers are still to come.
    private bool wasStoppedUnseen;
    private float time;
    private bool? loops;

    /// <summary>The name of a built effect: its file in content/effects.</summary>
    public required string Effect { get; init; }

    /// <summary>Whether it plays each time that its object becomes active, the first time included.</summary>
    public bool PlaysAtStart { get; set; } = true;

    /// <summary>As the effect describes it, until it is set.</summary>
    public bool Loops
    {
        get => loops ?? Description.Loop;
        set => loops = value;
    }

    /// <summary>Whether particles are still being born or alive, here or below.</summary>
    public bool IsPlaying => AnyPlays(Owner);

    public int ParticleCount
    {
        get
        {
            var count = 0;
            foreach (var emitter in Emitters)
                count += emitter.Count;
            return count;
        }
    }

    /// <summary>What it plays: the built effect of its name, unless a description is given.</summary>
    public EffectDescription Description
    {
        get => field ??= ResourceStore.Optional(
            $"resources/{EffectDescription.Folder}/{Effect}.json",
            () => ResourceStore.Load($"{EffectDescription.Folder}/{Effect}", ".json", EffectDescription.FromJson),
            () => new EffectDescription());
        init;
    }

    private Emitter[] Emitters => emitters ??= MakeEmitters();

    /// <summary>Makes an object named after an effect, which plays it.</summary>
    public static ParticleEffect Spawn(string effect, SceneObject? parent = null, bool playsAtStart = true) =>
        new SceneObject(effect, parent).Add(new ParticleEffect { Effect = effect, PlaysAtStart = playsAtStart });

    /// <summary>Starts from the beginning. Particles that are still alive live on.</summary>
    public void Play() => ForEach(Owner, static effect => effect.Begin());

    /// <summary>No more particles are born; those alive fade as usual.</summary>
    public void Stop() => ForEach(Owner, static effect => (effect.isEmitting, effect.wasStoppedUnseen) = (false, !effect.wasShown));

    internal void Draw(Vector3 right, Vector3 up, List<ParticleQuad> quads)
    {
        foreach (var emitter in emitters ?? [])
            emitter.Draw(Owner.WorldMatrix, right, up, quads);
    }

    protected override void OnCreate() => emitters ??= MakeEmitters();

    protected override void OnShown()
    {
        Live<ParticleEffect>.All.Add(this);
        isEmitting |= PlaysAtStart && !wasStoppedUnseen;
        (wasShown, wasStoppedUnseen) = (true, false);
    }

    protected override void OnHidden()
    {
        Live<ParticleEffect>.All.Remove(this);
        Extinguish();
    }

    // Particles are born after every pose is final, so an effect may be played first and moved into place afterwards.
    protected override void OnAfterFrame()
    {
        if (emitters is null)
            return;
        if (isEmitting && Description.Prewarm && time == 0 && ParticleCount == 0)
            Prewarm();
        Advance(Clock.FrameTime);
    }

    private static void ForEach(SceneObject root, Action<ParticleEffect> act)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEffect effect)
                act(effect);
        }
        for (var i = 0; i < root.Children.Count; i++)
            ForEach(root.Children[i], act);
    }

    private static bool AnyPlays(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEffect effect && (effect.isEmitting || effect.ParticleCount > 0))
                return true;
        }
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (AnyPlays(root.Children[i]))
                return true;
        }
        return false;
    }

    private Emitter[] MakeEmitters() =>
        Array.ConvertAll(Description.Emitters, settings => new Emitter(settings, Description.Duration, Run.State<Scatter>().Source));

    private void Begin() => (isEmitting, time) = (true, 0);

    private void Extinguish()
    {
        (isEmitting, time) = (false, 0);
        foreach (var emitter in emitters ?? [])
            emitter.Clear();
    }

    private void Prewarm()
    {
        var longestLife = 0f;
        foreach (var settings in Description.Emitters)
            longestLife = Math.Max(longestLife, settings.Life.Max);
        for (var passed = 0f; passed < longestLife; passed += PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float seconds)
    {
        foreach (var emitter in Emitters)
            emitter.Advance(seconds);
        while (isEmitting && seconds > 0)
        {
            var left = Description.Duration - time;
            var until = seconds < left ? time + seconds : Description.Duration;
            foreach (var emitter in Emitters)
                emitter.Emit(time, until, Owner.WorldMatrix);
            (time, isEmitting) = seconds < left ? (until, true) : (0, Loops);
            seconds -= left;
        }
    }

    /// <summary>Chance of the particles' own, so that switching them off never changes how the game's dice fall.</summary>
    private sealed class Scatter
    {
        public Random Source { get; } = new(Run.Current.Options.Seed);
    }
}
