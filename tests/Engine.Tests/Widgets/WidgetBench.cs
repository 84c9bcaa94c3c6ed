/*
 * Gives widget tests a small world: the constructor writes atlases and a font into a temporary
 * folder, starts a run on it and hangs a canvas under a root object. Tests put components below
 * that root, send finger events in canvas units and read back what the run would draw. The finger
 * helpers take a step after the event, so that the run has handled it before the test looks.
 * Disposing deletes the folder and then checks the log.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Tests.Widgets;

/// <summary>A run with one canvas on an 800 x 480 display, two tiny atlases, and a font whose every character is half an em wide.</summary>
public abstract class WidgetBench : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();
    private readonly DrawList drawn = new();

    protected WidgetBench()
    {
        // The files are written before the run is made, because the run gets this folder as its
        // content. Shipped.txt names the two atlases whose tables follow.
        WriteResource("Atlases/Shipped.txt", "frames\nicons");
        WriteResource("Atlases/frames.csv", "frame,frames,100,100,0,0,100,100,40,40,10,10,10,10");
        WriteResource("Atlases/icons.csv", "icon,icons,100,100,0,0,100,100,40,20,0,0,0,0\nother,icons,100,100,0,0,50,50,10,10,0,0,0,0");
        WriteResource("Fonts/Metrics.csv", string.Join('\n', Enumerable.Range(' ', 95)
            .Select(code => FormattableString.Invariant($"glyph,Regular,{code},0.5,{code * 8},0,7,12,-1,10"))
            .Prepend("page,1024,16,10,1")));
        // The level is dropped, so a line of any severity fails the test at disposal.
        Game = new Run(new RunOptions { Content = new ContentFolder(content.FullName), Log = (_, line) => Logged.Add(line) });
        Display.Resize(800, 480);
        Root = new SceneObject("UI Root").Add(new Canvas()).Owner;
        Step();
    }

    protected Run Game { get; }

    protected SceneObject Root { get; }

    /// <summary>A test fails if it leaves anything here.</summary>
    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        // Deleting comes first, so that a failed assertion does not leave the folder behind.
        content.Delete(recursive: true);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Canvas units count from the middle of the display, so (0, 0) is pixel (400, 240) at 800 x
    /// 480. The size is read at the call, so the result follows a resize.
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => (new Vector2(x, y) * Canvas.PixelsPerUnit) + (Display.Size / 2);

    /// <summary>
    /// Box.Nothing is the start of the union, and also the answer when there are no points.
    /// </summary>
    protected static Box Extent(IEnumerable<Vector2> points) => points.Aggregate(Box.Nothing, (box, point) => box.Union(new Box(point, point)));

    protected T Put<T>(T component, float x = 0, float y = 0, SceneObject? parent = null, string name = "widget")
        where T : Component => (parent ?? Root).AddChild(name, new Vector3(x, y, 0)).Add(component);

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Game.Step();
    }

    protected void Down(float x, float y, int finger = 0)
    {
        Game.Input.FingerDown(finger, Pixel(x, y));
        Step();
    }

    protected void Move(float x, float y, int finger = 0)
    {
        Game.Input.FingerMove(finger, Pixel(x, y));
        Step();
    }

    protected void Up(float x, float y, int finger = 0)
    {
        Game.Input.FingerUp(finger, Pixel(x, y));
        Step();
    }

    protected void Tap(float x, float y)
    {
        Down(x, y);
        Up(x, y);
    }

    protected void Describe() => Game.Describe(drawn);

    /// <summary>
    /// The cast throws if the run describes a pass that is not a SpritePass.
    /// </summary>
    protected List<QuadBatch> Batches()
    {
        Describe();
        return [.. drawn.Passes.Cast<SpritePass>().SelectMany(pass => pass.Batches.ToArray())];
    }

    protected List<SpriteVertex> Vertices() => [.. Batches().SelectMany(batch => batch.Vertices.ToArray())];

    protected Box DrawnExtent() => Extent(Vertices().Select(vertex => vertex.Position));

    private void WriteResource(string path, string text)
    {
        var file = new FileInfo(Path.Combine(content.FullName, "resources", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Writes down the events that reach its object.</summary>
    protected sealed class Listener : Component, IPressHandler, IClickHandler
    {
        private readonly List<string> events = [];

        public string Heard => string.Join(' ', events);

        public void OnPress(bool isPressed) => events.Add(isPressed ? "press" : "release");

        public void OnPressCancelled() => events.Add("cancel");

        public void OnClick() => events.Add("click");
    }
}
