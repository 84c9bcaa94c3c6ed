/*
 * Steps a scene of nothing but controllers and still clips, first to warm up, then under the
 * clock, then under the allocation counter. Build makes the scene: every object gets a clip player
 * with a clip for each animation name that the library's states use, and a controller on the
 * shared library asset.
 */
using MirelInternal;
using TripleBout.Anim.Controller;
using TripleBout.Engine.Clips;
using TripleBout.Headless;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The animation engine alone: six idling controllers of the fighters' library, on clips that move no bones.</summary>
public sealed class ControllerCost : IMeasurement
{
    private const int Controllers = 6;
    private const int Steps = 20_000;

    public string Name => "controllers";

    public FormattableString Heading => $"at most {Budgets.SixControllersMilliseconds} ms, and no allocation";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        using var run = TestRun.Start(Build);

        // Long enough for the runtime to have optimised the hot methods.
        run.Step(5 * Steps);
        // Each step is timed by itself and the median taken. The allocation has a loop of its own
        // below, because the list of timings would allocate on the same thread and be counted.
        var milliseconds = Instruments.Milliseconds(run.Run.Step, Steps);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++)
            run.Run.Step();
        // Divided as a double, so that a rare allocation is not rounded away: 24 bytes once in
        // 20,000 steps gives 0.0012 and not 0.
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Steps;
        return [new("a step of six controllers", new(milliseconds, "ms", Budgets.SixControllersMilliseconds), new(bytes, "bytes", AtMost: 0))];
    }

    private static void Build()
    {
        var asset = MirelLibraryAsset.Load("NewAnimationsMirel") ?? throw new InvalidOperationException("The fighters' library is missing.");
        // The names come from the library itself, so a new state brings its clip along. Slots
        // without a name are dropped; a name used by two slots stays in twice.
        string[] keys =
        [
            .. asset.Config.StateGraphConfigs.SelectMany(graph => graph.NodeConfigs).SelectMany(node => node.NodeSlotConfigs)
                .Select(slot => slot.NodeSlotConfig.Strings.Peek(ConfigKeys.At(ConfigKeys.AnimName, 0), "")).Where(key => key != ""),
        ];
        for (var i = 0; i < Controllers; i++)
        {
            var body = new SceneObject("Fighter");
            var player = body.Add<ClipPlayer>();
            foreach (var key in keys)
                player.AddClip(new Clip(ClipMotion.Still(key, 1)));
            body.Add(new MirelController { libraryAsset = asset });
        }
    }
}
