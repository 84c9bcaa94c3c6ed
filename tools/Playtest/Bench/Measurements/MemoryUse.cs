/*
 * Takes one run through the menu tour, fifty bot fights and back to the menus, drawing as it goes,
 * and reads the memory at four points. All of it happens on the same run and window, so whatever a
 * scene leaves behind adds up in the later readings.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Startup;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>Whether one run, drawn in a window, grows as it goes through every menu and as fight follows fight.</summary>
public sealed class MemoryUse : IMeasurement
{
    private const int Fights = 50;
    private const int Stages = 48;

    public string Name => "memory";

    public FormattableString Heading => $"at most {Budgets.Megabytes} MB resident";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        var meter = instruments.Frames;
        using var run = MenuTour.Start();
        ShowNewScene(meter, run);
        // The names are not needed, but asking for each is what moves the tour on.
        foreach (var _ in MenuTour.Walk(run))
            meter.Show(run);
        yield return Memory("after every menu");

        for (var fight = 1; fight <= Fights; fight++)
        {
            var bout = Bout.Open(new() { Stage = (fight % Stages) + 1, Level = 25 }, run);
            ShowNewScene(meter, run);
            bout.Until(bout.Fight.IsGameOver, seconds: 300, new FightBot(new(), fight));
            bout.Advance(3);
            meter.Show(run);
            if (fight is 1 or Fights)
                yield return Memory(FormattableString.Invariant($"and after fight {fight}"));
        }

        World.Load(SceneLoadMain.Menus);
        run.Step();
        ShowNewScene(meter, run);
        yield return Memory("and back in the menus");
    }

    // The game tidies here and nowhere else, so garbage counts in the readings.
    private static void ShowNewScene(FrameMeter meter, TestRun run)
    {
        // The picture comes first, so that what was needed only to load and draw the scene can be
        // given back.
        meter.Show(run);
        SpareMemory.GiveBack();
    }

    /// <summary>
    /// The resident size is read before the forced collection, as arguments are evaluated from left
    /// to right. The other way round, the garbage would be gone before it was counted.
    /// </summary>
    private static Reading Memory(string when) =>
        new(when, new(Environment.WorkingSet / 1e6, "MB", Budgets.Megabytes), new(GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB of live objects"));
}
