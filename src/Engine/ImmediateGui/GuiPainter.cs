/*
 * Draws a tree of GUI nodes as flat rectangles and text through the shared painter. Paint handles
 * one node by its kind and then calls itself for the children, so a child lies over its parent and
 * a later sibling over an earlier one. Node areas stay in GUI coordinates until Fill or Write
 * passes them through ToScreen. Bar and title positions come from GuiArranger, and the slider's
 * from TrackOf.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Engine.Widgets.Text;
using static TripleBout.Engine.ImmediateGui.GuiNode;

namespace TripleBout.Engine.ImmediateGui;

/// <summary>The look of the immediate GUI: flat slate panels with one accent colour. It needs no atlas.</summary>
internal sealed class GuiPainter(Painter painter)
{
    private const float Gap = 1;
    private const float KnobWidth = 10;
    private const float TrackHeight = 4;

    private static readonly Color Pane = Color.FromHex("141a28ee");
    private static readonly Color Rim = Color.FromHex("46536f");
    private static readonly Color Well = Color.FromHex("2a3349");
    private static readonly Color Accent = Color.FromHex("6cb4ff");
    private static readonly Color ButtonFace = Color.FromHex("566685");

    public void Paint(GuiNode element, Gui gui)
    {
        var area = element.Area;
        // Set afresh for each node, because the recursion leaves behind the clip of whichever node
        // was painted last.
        painter.Surroundings = new Surroundings(Matrix3x2.Identity, ToScreen(element.Clip.Intersect(new Box(default, Display.Size))), Vector4.One);
        // Held wins over hovered: a pressed control darkens to 0.8 even with the pointer still on
        // it.
        var glow = gui.IsHeld(element) ? 0.8f : gui.IsHovered(element) ? 1.25f : 1;
        switch (element.Kind)
        {
            case Kinds.Window or Kinds.Backing:
                PaintPane(element);
                break;
            // With a range of 0 there is nothing to scroll, so no bar is drawn.
            case Kinds.Scroll when element.Range > 0:
                PaintScrollBar(element);
                break;
            case Kinds.Label:
                Write(element, area.Grown(-element.Style.Padding), element.Style.Centered);
                break;
            case Kinds.Button:
                Fill(area.Grown(-Gap), (ButtonFace * element.BackColor).Shaded(glow));
                Write(element, area, centered: true);
                break;
            case Kinds.Slider:
                PaintSlider(element, glow);
                break;
        }

        foreach (var child in element.Children)
            Paint(child, gui);
    }

    /// <summary>The stretch along which a slider's knob moves.</summary>
    public static Box TrackOf(GuiNode slider) =>
        Box.Around(new Vector2(slider.Area.Size.X - KnobWidth, TrackHeight)).Moved(slider.Area.Center);

    /// <summary>
    /// Moves the origin to the middle of the display and flips y. On an 800 by 600 display, (0, 0)
    /// becomes (-400, 300).
    /// </summary>
    private static Box ToScreen(Box area) => area.Moved(-Display.Size / 2).Transformed(Matrix3x2.CreateScale(1, -1));

    private void PaintPane(GuiNode pane)
    {
        Fill(pane.Area, Pane * pane.BackColor);
        var (corner, size) = (pane.Area.Min, pane.Area.Size);
        Fill(Box.At(corner.X, corner.Y, size.X, Gap), Rim);
        Fill(Box.At(corner.X, corner.Y + size.Y - Gap, size.X, Gap), Rim);
        Fill(Box.At(corner.X, corner.Y, Gap, size.Y), Rim);
        Fill(Box.At(corner.X + size.X - Gap, corner.Y, Gap, size.Y), Rim);
        // A pane without text gets no title bar.
        if (pane.Text.Length == 0)
            return;
        Fill(GuiArranger.TitleBar(pane), Rim);
        Write(pane, GuiArranger.TitleBar(pane), centered: true);
    }

    private void PaintScrollBar(GuiNode scroll)
    {
        var bar = GuiArranger.ScrollBar(scroll).Grown(-2 * Gap);
        var whole = scroll.Area.Size.Y + scroll.Range;
        Fill(bar, Well);
        // In fractions of the bar. A height of 200 with a range of 300 makes a whole of 500; at
        // value 150 the thumb runs from 0.3 to 0.7, and at value 300 it ends at 1.
        var shown = Box.At(0, scroll.Value / whole, 1, scroll.Area.Size.Y / whole);
        Fill(new Box(bar.PointAt(shown.Min), bar.PointAt(shown.Max)), ButtonFace);
    }

    private void PaintSlider(GuiNode slider, float glow)
    {
        var track = TrackOf(slider);
        var knob = track.PointAt(new Vector2(slider.Value, 0.5f));
        Fill(track, Well);
        Fill(track with { Max = track.Max with { X = knob.X } }, Accent.Shaded(0.7f));
        Fill(Box.Around(new Vector2(KnobWidth, GuiArranger.ControlHeight - (2 * TrackHeight))).Moved(knob), Accent.Shaded(glow));
    }

    private void Fill(Box area, Color color) => painter.FillRectangle(ToScreen(area), Ink.Of(color));

    private void Write(GuiNode element, Box room, bool centered)
    {
        // The same fraction of the text and of the room are laid on each other: a text 40 wide
        // centred in a room 100 wide starts at 50 - 20 = 30.
        var side = new Vector2(centered ? 0.5f : 0, 0.5f);
        var size = element.Block.Size;
        var corner = room.PointAt(side) - (size * side);
        painter.AddText(element.Block, Typeface.Current, ToScreen(new Box(corner, corner + size)), side.X, 0, new TextCoat(element.TextColor));
        painter.Finish(SpriteShading.Glyph, Typeface.TexturePath);
    }
}
