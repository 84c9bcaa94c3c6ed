using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Engine.Widgets.Pointing;

namespace TripleBout.Engine.Widgets;

/// <summary>
/// A layer of widgets: it draws everything below its object, in layout units from the centre of the screen with y up.
/// A canvas below another one lifts that branch to its own order, as for a popup over a 3D model.
/// </summary>
public sealed class Canvas : View
{
    /// <summary>The world x of anything on the screen lies within this distance of 0.</summary>
    public const float WorldHalfWidth = 2;

    private readonly SpritePass pass = new();
    private readonly Painter painter;

    public Canvas() => painter = new Painter(pass);

    /// <summary>The area that is visible in a window of any shape.</summary>
    public static Vector2 LayoutSize => new(800, 480);

    public static float PixelsPerUnit => MathF.Min(Display.Width / LayoutSize.X, Display.Height / LayoutSize.Y);

    /// <summary>The whole screen in layout units.</summary>
    public static Vector2 Size => Display.Size / PixelsPerUnit;

    protected override void OnCreate() => ScaleToWorld();

    protected override void OnInput()
    {
        ScaleToWorld();
        Run.State<PointerRouter>().RouteOnce();
    }

    protected override void Describe(DrawList list)
    {
        pass.Clear();
        foreach (ref readonly var placed in Run.State<DrawOrder>().WidgetsOf(this))
        {
            painter.Surroundings = placed.Surroundings;
            ((Widget)placed.Item).Paint(painter);
        }

        if (pass.Hides(Display.Size - Vector2.One))
            list.Clear();
        if (!pass.Batches.IsEmpty)
            list.Add(pass);
    }

    // The layout's height spans -1..1, unless the screen is so wide that its sides would lie beyond the promised width.
    private void ScaleToWorld()
    {
        var scale = new Vector3(MathF.Min(2 / LayoutSize.Y, 2 * WorldHalfWidth / Size.X));
        if (Owner.LocalScale != scale && Owner.Parent?.GetAbove<Canvas>() is null)
            Owner.LocalScale = scale;
    }
}
