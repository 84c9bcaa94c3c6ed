using TripleBout.Desktop.Rendering;
using TripleBout.Desktop.Windowing;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest.Shots;

/// <summary>Draws what a test run shows with the game's own renderer, as a graphics card would show it, and saves it.</summary>
public sealed class Studio : IDisposable
{
    private const int WidestSheet = 2560;

    private readonly string folder;
    private readonly GameWindow window = new(PixelSize.Smallest, hidden: true);
    private readonly Renderer renderer;

    public Studio(string folder, PixelSize size)
    {
        this.folder = folder;
        renderer = new Renderer(window.Gl) { Multisamples = true };
        Size = size;
    }

    public PixelSize Size { get; }

    /// <summary>Options for a run at the size that was asked for.</summary>
    public TestRunOptions Options => new() { Size = Size };

    public TestRun Start(string scene, TestRunOptions? options = null) => TestRun.Start(scene, (options ?? Options) with { Size = Size });

    public TestRun Start(Action buildScene, TestRunOptions? options = null) => TestRun.Start(buildScene, (options ?? Options) with { Size = Size });

    public Picture Capture(TestRun run)
    {
        var list = run.Describe();
        var size = new PixelSize(Display.Width, Display.Height);
        using var target = new OffscreenTarget(window.Gl, size);
        renderer.Draw(list, size, target.Handle);
        return Picture.FromBottomUp(size.Width, size.Height, target.ReadPixels());
    }

    /// <summary>Saves what the run shows, and lists any text in it that cannot be read.</summary>
    public void Save(TestRun run, string name)
    {
        Save(Capture(run), name, $" ({renderer.DrawCalls} draw calls)");
        foreach (var fault in LayoutCheck.Faults())
            Console.WriteLine("  layout: " + fault);
    }

    /// <summary>Plays on, and saves a sheet of frames that shows the motion.</summary>
    /// <param name="middle">The share of each frame's width to keep.</param>
    public void SaveStrip(TestRun run, string name, int frames, int stepsBetween, int columns = 4, float middle = 1)
    {
        List<Picture> pictures = [];
        for (var frame = 0; frame < frames; frame++)
        {
            pictures.Add(Capture(run).Middle(middle));
            run.Step(stepsBetween);
        }
        SaveSheet(name, pictures, columns);
    }

    /// <summary>Saves pictures side by side, shrunk until the sheet fits on a screen.</summary>
    public void SaveSheet(string name, IReadOnlyList<Picture> pictures, int columns)
    {
        var factor = (pictures[0].Width * columns + WidestSheet - 1) / WidestSheet;
        Save(Picture.Sheet([.. pictures.Select(picture => picture.Shrunk(factor))], columns), name);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private void Save(Picture picture, string name, string remark = "")
    {
        var path = Path.Combine(folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        picture.Save(path);
        Console.WriteLine(path + remark);
    }
}
