using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Storage;
using TripleBout.Layouts;
using TripleBout.Windowless.Input;
using TripleBout.Windowless.Startup;

namespace TripleBout.Headless;

/// <summary>The whole game with no window, on a manual clock. Any error that it logs fails the test, unless the test expects it.</summary>
public sealed partial class TestRun : IDisposable
{
    private const string OwnScene = "TestScene";

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Run.StepsPerSecond);

    private readonly TestRunOptions options;
    private readonly Action? buildOwnScene;
    private readonly SoundRecorder sounds;
    private readonly List<string> log = [];
    private readonly List<string> warnings = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<string> faults = [];
    private readonly DrawList drawList = new();

    private TestRun(string scene, Action? buildOwnScene, TestRunOptions options)
    {
        (this.options, this.buildOwnScene) = (options, buildOwnScene);
        sounds = new SoundRecorder(options.Listener);
        Time = new FakeTimeProvider(options.Now);
        Launch(scene, options.Profile.Copy());
    }

    public Run Run { get; private set; } = null!;

    /// <summary>The calendar. It moves with the steps; advance it to skip hours or days.</summary>
    public FakeTimeProvider Time { get; }

    public PreferenceStore Profile => Run.Options.Preferences;

    /// <summary>The names of the sounds started so far, in order.</summary>
    public List<string> Sounds => sounds.Played;

    /// <summary>Every message logged so far.</summary>
    public IReadOnlyList<string> Log => log;

    /// <summary>The messages among them that were warnings.</summary>
    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>Starts the game in one of its scenes and takes the first step.</summary>
    public static TestRun Start(string scene = GameScenes.First, TestRunOptions? options = null) => new(scene, null, options ?? new());

    /// <summary>Starts in a scene that the caller builds, and takes the first step.</summary>
    public static TestRun Start(Action buildScene, TestRunOptions? options = null) => new(OwnScene, buildScene, options ?? new());

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Time.Advance(StepTime);
            Run.Step();
            ThrowOnFaults();
        }
    }

    /// <summary>Steps through a stretch of real time.</summary>
    public void Advance(float seconds) => Step((int)MathF.Round(seconds * Run.StepsPerSecond));

    /// <summary>Steps until something holds, and fails if it does not within the time given.</summary>
    public void Until(Func<bool> holds, float seconds = 30, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        Run.MakeCurrent();
        for (var left = seconds * Run.StepsPerSecond; !holds(); left--)
        {
            if (left <= 0)
                throw new TestRunFailure(FormattableString.Invariant($"After {seconds} s, in scene \"{World.SceneName}\", still not: {what}"));
            Step();
        }
    }

    /// <summary>Quits, and starts the game again with what it saved.</summary>
    public void Restart(string? scene = null)
    {
        Run.Quit();
        ThrowOnFaults();
        Launch(scene ?? (buildOwnScene is null ? GameScenes.First : OwnScene), Profile.Copy());
    }

    /// <summary>From now on, an error that holds this text does not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>The object with a name, or at a path that may start at any depth.</summary>
    public SceneObject Find(string path)
    {
        Run.MakeCurrent();
        return World.Find(path) ?? throw new TestRunFailure($"Scene \"{World.SceneName}\" has no \"{path}\".");
    }

    /// <summary>What the game would draw now. The next call refills the same list.</summary>
    public DrawList Describe()
    {
        Run.Describe(drawList);
        ThrowOnFaults();
        return drawList;
    }

    public void Dispose()
    {
        Run.Quit();
        ThrowOnFaults();
    }

    private void Launch(string scene, PreferenceStore profile)
    {
        Run = GameSetup.CreateRun(new RunOptions
        {
            Seed = options.Seed,
            WallClock = Time,
            Preferences = profile,
            Content = options.Content,
            Sound = sounds,
            Log = Note,
        });
        player = new PlayerInput(Run.Input);
        Display.Resize(options.Size.Width, options.Size.Height);
        if (buildOwnScene is not null)
            World.Define(OwnScene, buildOwnScene);
        options.Prepare?.Invoke();
        World.Load(scene);
        Step();
    }

    private void Note(LogLevel level, string message)
    {
        log.Add(message);
        if (level == LogLevel.Warning)
            warnings.Add(message);
        if (level == LogLevel.Error && !expectedErrors.Exists(text => message.Contains(text, StringComparison.Ordinal)))
            faults.Add(message);
    }

    private void ThrowOnFaults()
    {
        if (faults.Count == 0)
            return;
        var report = string.Join('\n', faults.Select(fault => $"ERROR {fault}"));
        faults.Clear();
        throw new TestRunFailure(report);
    }
}
