using TripleBout.Engine.Widgets;
using TripleBout.Harness;

namespace TripleBout.Screens.Tests;

/// <summary>What the tests of any screen read from its widgets.</summary>
internal static class ScreenRuns
{
    public static string Text(this TestRun run, string path) => run.Find(path).Require<Label>().Text;

    public static bool IsEnabled(this TestRun run, string button) => run.Find(button).Require<Button>().Enabled;
}
