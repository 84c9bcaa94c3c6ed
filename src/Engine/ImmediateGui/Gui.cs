using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using static TripleBout.Engine.ImmediateGui.GuiNode;

namespace TripleBout.Engine.ImmediateGui;

/// <summary>
/// Debug windows described by calls, in pixels from the display's top left. Controls stack downward in a window, an area or a
/// column and sideways in a row; each returns what the user has done with it.
/// </summary>
public sealed partial class Gui
{
    private const float ButtonPadding = 16;
    private const float SmallestSlider = 40;
    private const float WheelStep = 48;

    /// <summary>The colour of the texts that follow.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Tints the buttons and panes that follow.</summary>
    public Color BackColor { get; set; } = Color.White;

    /// <summary>A pane that holds controls. The user can drag it by any spot that is not a control.</summary>
    public GuiScope Window(Box area, string title = "")
    {
        var window = AddRoot(Kinds.Window, title);
        if (Grab(window))
            window.Shift += movement;
        window.Area = area.Moved(window.Shift);
        return Open(window);
    }

    /// <summary>Holds controls like a window, but stays put and draws nothing itself.</summary>
    public GuiScope Area(Box area)
    {
        var group = AddRoot(Kinds.Area, "");
        group.Area = area;
        return Open(group);
    }

    /// <summary>An empty pane, behind the group that is open.</summary>
    public void Box(Box area, string title = "") => AddRoot(Kinds.Backing, title).Area = area;

    /// <summary>Takes the room that is left and scrolls what it holds, by the wheel or its bar.</summary>
    public GuiScope Scroll(ref Vector2 position)
    {
        var scroll = Add(Kinds.Scroll, "", default, grows: true);
        if (scroll.Contains(hover))
            position.Y -= wheel * WheelStep;
        if (scroll.Range > 0 && Grab(scroll, GuiArranger.ScrollBar(scroll)))
            position.Y += movement.Y * (1 + (scroll.Range / scroll.Area.Size.Y));
        if (!scroll.Area.IsEmpty)
            position.Y = Math.Clamp(position.Y, 0, scroll.Range);
        scroll.Value = position.Y;
        return Open(scroll);
    }

    public GuiScope Row(float minHeight = 0) => Open(Add(Kinds.Row, "", new Vector2(0, minHeight), grows: true));

    public GuiScope Column(float minHeight = 0) => Open(Add(Kinds.Column, "", new Vector2(0, minHeight), grows: true));

    public void Space(float length) => Add(Kinds.Space, "", new Vector2(length), grows: false);

    /// <summary>Empty room that takes a share of whatever its group has to spare.</summary>
    public void Filler() => Add(Kinds.Space, "", default, grows: true);

    public void Label(string text, LabelLook? style = null)
    {
        style ??= LabelLook.Plain;
        var label = Add(Kinds.Label, text, default, style.Centered, style);
        label.Size = Vector2.Max(label.Block.Size, new Vector2(0, style.FontSize)) + new Vector2(2 * style.Padding);
    }

    /// <returns>Whether it was clicked.</returns>
    public bool Button(string text, float minWidth = 0)
    {
        var button = Add(Kinds.Button, text, default, grows: true);
        button.Size = new Vector2(MathF.Max(minWidth, button.Block.Size.X + ButtonPadding), GuiArranger.ControlHeight);
        return WasClicked(button);
    }

    /// <returns>The new value; exactly the old one while the slider is left alone.</returns>
    public float Slider(float value, float min, float max)
    {
        var slider = Add(Kinds.Slider, "", new Vector2(SmallestSlider, GuiArranger.ControlHeight), grows: true);
        var track = GuiPainter.TrackOf(slider);
        if (Grab(slider))
            value = float.Lerp(min, max, Math.Clamp((point.X - track.Min.X) / track.Size.X, 0, 1));
        slider.Value = max != min ? Math.Clamp((value - min) / (max - min), 0, 1) : 0;
        return value;
    }
}
