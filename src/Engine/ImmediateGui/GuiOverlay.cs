/*
 * Runs the debug GUI of each registered component and paints the result over the other views. Show
 * registers a component with a Gui of its own, so that pooled elements and holds are not mixed
 * between handlers. OnAfterFrame has the handlers describe their windows, and Describe later
 * paints the roots that this left behind.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Engine.Widgets.Pointing;

namespace TripleBout.Engine.ImmediateGui;

/// <summary>The view in front of all others, which asks each live <see cref="IGuiHandler"/> for its windows in every step and draws them.</summary>
public sealed class GuiOverlay : View
{
    private readonly List<(Component Handler, Gui Gui)> clients = [];
    private readonly SpritePass pass = new();
    private readonly GuiPainter painter;

    private GuiOverlay() => painter = new GuiPainter(new Painter(pass));

    /// <summary>Gives a component its GUI passes from now on, whenever it is live.</summary>
    public static void Show<T>(T handler)
        where T : Component, IGuiHandler
    {
        var slot = Run.State<Slot>();
        // This matches both a missing overlay and a destroyed one; the new overlay starts with no
        // clients.
        if (slot.Overlay is not { IsDestroyed: false })
            slot.Overlay = new SceneObject(nameof(GuiOverlay)) { SurvivesSceneChange = true }.Add(new GuiOverlay { Order = int.MaxValue });
        if (!slot.Overlay.clients.Exists(client => client.Handler == handler))
            slot.Overlay.clients.Add((handler, new Gui()));
    }

    protected override void OnAfterFrame()
    {
        clients.RemoveAll(static client => client.Handler.IsDestroyed);
        // The loop goes by index because a handler may call Show while it describes its GUI;
        // adding to the list would break a foreach.
        for (var i = 0; i < clients.Count; i++)
        {
            var (handler, gui) = clients[i];
            // Begin clears the roots even for a handler that is not live, so its old windows
            // vanish.
            gui.Begin();
            if (handler.IsLive)
                handler.Tell<IGuiHandler, Gui>(gui, static (client, calls) => client.DescribeGui(calls));
            gui.End();
        }
    }

    protected override void Describe(DrawList list)
    {
        pass.Clear();
        foreach (var (_, gui) in clients)
        {
            foreach (var root in gui.Roots)
                painter.Paint(root, gui);
        }

        if (!pass.Batches.IsEmpty)
            list.Add(pass);
    }

    private sealed class Slot
    {
        public GuiOverlay? Overlay { get; set; }
    }
}
