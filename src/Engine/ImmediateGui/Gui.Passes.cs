/*
 * Keeps the elements of a debug GUI from step to step and settles which one the finger holds.
 * Begin resets the call count and reads the input, each control call takes the next pooled element
 * and joins it to the roots or the open group, and End arranges the roots. Rectangles are set only
 * in End, so hit tests made during the calls use those of the step before.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Text;
using static TripleBout.Engine.ImmediateGui.GuiNode;

namespace TripleBout.Engine.ImmediateGui;

// The bookkeeping behind the calls: which element each stands for, and which one the finger holds.
public sealed partial class Gui
{
    private readonly List<GuiNode> pool = [];
    private readonly List<GuiNode> roots = [];
    private readonly Stack<GuiNode> open = new();
    private int used;

    private TouchStage? stage;
    private Vector2 point;
    private Vector2 movement;
    private Vector2? hover;
    private float wheel;
    private GuiNode? held;

    internal Gui() { }

    internal List<GuiNode> Roots => roots;

    internal bool IsHeld(GuiNode element) => held == element;

    internal bool IsHovered(GuiNode element) => element.Contains(hover);

    internal void Begin()
    {
        roots.Clear();
        open.Clear();
        (used, TextColor, BackColor) = (0, Color.White, Color.White);
        (hover, wheel) = (Controls.Pointer is { } pointer ? FromTop(pointer) : null, Controls.Wheel.Y);
        stage = null;
        if (Controls.Fingers is [var finger, ..])
            (stage, point, movement) = (finger.Stage, FromTop(finger.Position), finger.Movement with { Y = -finger.Movement.Y });
        // A release keeps the hold for one more step, so that WasClicked can still see it; the
        // next step without a finger drops it.
        if (stage is null or TouchStage.Pressed or TouchStage.Cancelled)
            held = null;
    }

    internal void End() => roots.ForEach(GuiArranger.Arrange);

    internal void Close() => open.Pop();

    private static Vector2 FromTop(Vector2 pixel) => pixel with { Y = Display.Height - pixel.Y };

    // Inner elements are described later, so on a press the innermost one is the last to take the finger.
    private bool Grab(GuiNode element, Box? part = null)
    {
        if (stage == TouchStage.Pressed && element.Contains(point) && part?.Contains(point) != false)
            held = element;
        return held == element;
    }

    /// <summary>
    /// A click needs the press and the release on the same element; letting go outside it does not
    /// count.
    /// </summary>
    private bool WasClicked(GuiNode element) => Grab(element) && stage == TouchStage.Released && element.Contains(point);

    private GuiScope Open(GuiNode group)
    {
        open.Push(group);
        return new GuiScope(this);
    }

    private GuiNode AddRoot(Kinds kind, string title)
    {
        var root = Next(kind, title, LabelLook.Plain);
        // While a group is open, the last root is taken to be that group: with roots A and B, and
        // B open, a backing goes between them.
        roots.Insert(kind == Kinds.Backing && open.Count > 0 ? roots.Count - 1 : roots.Count, root);
        return root;
    }

    private GuiNode Add(Kinds kind, string text, Vector2 size, bool grows, LabelLook? style = null)
    {
        if (!open.TryPeek(out var group))
            throw new InvalidOperationException("A control has to be inside a window or an area.");
        var element = Next(kind, text, style ?? LabelLook.Plain);
        (element.Size, element.Grows) = (size, grows);
        group.Children.Add(element);
        return element;
    }

    /// <summary>
    /// Another kind at this position swaps in a fresh element, which loses the old one's rectangle,
    /// drag and hold. Text is laid out again only when it or its style differs from what the
    /// element last had.
    /// </summary>
    private GuiNode Next(Kinds kind, string text, LabelLook style)
    {
        if (used == pool.Count)
            pool.Add(new GuiNode { Kind = kind });
        else if (pool[used].Kind != kind)
            pool[used] = new GuiNode { Kind = kind };

        var element = pool[used++];
        if (element.Text != text || element.Style != style)
            element.Block.LayOut(text, Typeface.Current, new TextStyle(style.FontSize, style.Bold ? FontWeight.Bold : FontWeight.Regular));
        (element.Text, element.Style, element.TextColor, element.BackColor) = (text, style, TextColor, BackColor);
        element.Children.Clear();
        return element;
    }
}
