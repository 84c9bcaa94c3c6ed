using TripleBout.Headless;

namespace TripleBout.Playtest.Shots;

/// <summary>Shots of a screen in every shape of window that it must fit.</summary>
public static class ScreenShapes
{
    private static readonly (string Folder, int Width, int Height)[] Others = [("4x3", 1024, 768), ("21x9", 1680, 720)];

    /// <summary>Saves what is shown at 4:3, at 21:9 and at the studio's own size, and prints any fault in its layout.</summary>
    /// <param name="settle">The seconds to play on first.</param>
    public static void SaveShapes(this Studio studio, TestRun run, string name, float settle = 0.5f)
    {
        run.Advance(settle);
        foreach (var (folder, width, height) in Others.Append(("", studio.Size.Width, studio.Size.Height)))
        {
            Display.Resize(width, height);
            run.Step(2);
            studio.Save(run, Path.Combine(folder, name));
            foreach (var fault in LayoutCheck.Faults())
                Console.WriteLine($"  LAYOUT {fault}");
        }
    }
}
