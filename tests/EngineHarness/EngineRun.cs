using Microsoft.Extensions.Time.Testing;
using TripleBout.Engine.Drawing;

namespace TripleBout.EngineHarness;

/// <summary>
/// The engine alone, with no game, no window and no content: a run on a manual clock, a display of a fixed size, and the scene
/// objects that a test builds. Every error that it logs must be taken by the test, or disposing it fails.
/// </summary>
public sealed class EngineRun : IDisposable
{
    private const string OwnScene = "TestScene";

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Run.StepsPerSecond);

    // The calendar moves with the steps, and never with the machine's clock.
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));
    private readonly List<string> errors = [];
    private readonly DrawList drawList = new();

    /// <summary>Starts a run, loads the scene that the caller builds, if any, and takes the first step.</summary>
    public EngineRun(Action? buildScene = null, int width = 1280, int height = 720, int seed = 1)
    {
        Run = new Run(new RunOptions
        {
            Seed = seed,
            WallClock = time,
            Log = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []),
        });
        Display.Resize(width, height);
        if (buildScene is null)
            return;
        World.Define(OwnScene, buildScene);
        World.Load(OwnScene);
        Step();
    }

    public Run Run { get; }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            time.Advance(StepTime);
            Run.Step();
        }
    }

    /// <summary>Steps through a stretch of real time.</summary>
    public void Advance(float seconds) => Step((int)MathF.Round(seconds * Run.StepsPerSecond));

    /// <summary>What the run would draw now. The next call refills the same list.</summary>
    public DrawList Describe()
    {
        Run.Describe(drawList);
        return drawList;
    }

    /// <summary>The errors logged since the last call, which the test has now seen.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Run.Quit();
        if (errors.Count > 0)
            throw new InvalidOperationException("The run logged errors that the test did not take:\n" + string.Join('\n', errors));
    }
}
