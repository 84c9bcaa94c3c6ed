/*
 * Writes messages over one label, and only between startLog and endLog; the switch and the counter
 * live in the run's state.
 */
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Debugging;

/// <summary>A line of log on the screen, for a scene that has a label at <see cref="debugLabelPath"/>.</summary>
public static class DrawDebug
{
    public const string debugLabelPath = "UI Root/Camera/UIControl/Label";

    private static ref bool start => ref Run.State<Statics>().Start;

    private static ref int count => ref Run.State<Statics>().Count;

    public static void startLog()
    {
        start = true;
        log("Start Log");
    }

    public static void log(string output)
    {
        if (start)
            World.Find(debugLabelPath)?.Get<Label>()?.Text = output;
    }

    public static void logCount(string output)
    {
        // The number goes up only while logging is on, and it carries over to the next startLog:
        // 0, then 1.
        if (start)
            log($"{output} {count++}");
    }

    public static void endLog()
    {
        // Blanked first, because log does nothing once start is false.
        log("");
        start = false;
    }

    private sealed class Statics
    {
        public bool Start;
        public int Count;
    }
}
