using TripleBout.Anim.Controller;
using TripleBout.Engine.Clips;
using TripleBout.EngineHarness;
using TripleBout.LibraryCompiler;

namespace TripleBout.Anim.Tests;

/// <summary>One controller in a run of its own, built from a short description. Every error that it logs must be taken by the test.</summary>
internal sealed class Puppet : IDisposable
{
    /// <summary>The clips that every puppet has, with their lengths.</summary>
    private static readonly (string Name, float Seconds)[] Clips = [("a", 1), ("b", 1), ("c", 1), ("d", 1), ("long", 2), ("empty", 0)];

    private readonly EngineRun run = new(seed: 0);
    private readonly List<string> calls = [];

    public Puppet(string description)
        : this(Compile(description))
    {
    }

    public Puppet(MirelLibraryAsset? asset)
    {
        Body = new SceneObject("Puppet");
        Body.AddChild("Hips").AddChild("Spine").AddChild("Head");
        Player = Body.Add<ClipPlayer>();
        foreach (var (name, seconds) in Clips)
            Player.AddClip(new Clip(ClipMotion.Still(name, seconds)));
        Controller = Body.Add(new MirelController { libraryAsset = asset });

        // The machines' own fade-in takes the first step; their clips have weight from the second.
        Step();
    }

    public Run Run => run.Run;

    public SceneObject Body { get; }

    public ClipPlayer Player { get; }

    public MirelController Controller { get; }

    public IMirelLibrary Library => Controller.LibraryRuntime!;

    /// <summary>The current state of the machine "M".</summary>
    public string State => Controller.GetStateMachineCurrentState("M");

    /// <summary>The clips that have weight, in a fixed order.</summary>
    public string Playing => string.Join(' ', Player.Tracks.Where(track => track is { Enabled: true, Weight: > 0 }).Select(track => track.Name));

    public ClipTrack this[string clip] => Player.Track(clip)!;

    public static MirelLibraryAsset Compile(string description) => CompiledLibrary.From("Test.yaml", description + "\nproject: Test\nnamespace: Test").Asset;

    public void Step(int steps = 1) => run.Step(steps);

    public void Advance(float seconds) => run.Advance(seconds);

    /// <summary>Sets a variable, and takes the step in which the library reacts.</summary>
    public void Set(string variable, float value)
    {
        Controller.SetFloat(variable, value);
        Step();
    }

    public void Trigger(string name) => Body.Send("Trigger", name);

    /// <summary>Records entering these states of a machine as "+State" and leaving them as "-State".</summary>
    public void Watch(string machine, params string[] states)
    {
        foreach (var state in states)
        {
            Controller.SetStateEnteredDelegate(machine, state, () => calls.Add("+" + state));
            Controller.SetStateExitedDelegate(machine, state, () => calls.Add("-" + state));
        }
    }

    public string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    public string[] TakeErrors() => run.TakeErrors();

    public void Dispose() => run.Dispose();
}
