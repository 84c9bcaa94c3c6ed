using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Text;

namespace TripleBout.Engine.ImmediateGui;

/// <summary>One control or group. The n-th call of a step reuses the n-th element, and so knows where it stood in the step before.</summary>
internal sealed class GuiNode
{
    public enum Kinds
    {
        Window,
        Area,
        Backing,
        Scroll,
        Row,
        Column,
        Space,
        Label,
        Button,
        Slider,
    }

    public Kinds Kind { get; set; }

    public List<GuiNode> Children { get; } = [];

    public string Text { get; set; } = "";

    public TextBlock Block { get; } = new();

    public LabelLook Style { get; set; } = LabelLook.Plain;

    public Color TextColor { get; set; }

    public Color BackColor { get; set; }

    /// <summary>The least room that it needs.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether it takes a share of a row's spare width.</summary>
    public bool Grows { get; set; }

    /// <summary>A slider's share of its track, or how far a scroll area has run.</summary>
    public float Value { get; set; }

    /// <summary>How far a scroll area can run.</summary>
    public float Range { get; set; }

    /// <summary>How far the user has dragged a window.</summary>
    public Vector2 Shift { get; set; }

    public Box Area { get; set; }

    public Box Clip { get; set; }

    public bool Contains(Vector2? point) => point is { } known && Area.Intersect(Clip).Contains(known);
}
