namespace TripleBout.Engine.Widgets;

/// <summary>Keeps its object's widget, or its hit area when it has no widget, as wide and as tall as the screen.</summary>
public sealed class StretchToFill : Component
{
    public bool Horizontal { get; init; } = true;

    public bool Vertical { get; init; } = true;

    /// <summary>Left free on each side.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>Whether a sprite keeps its shape and overflows the screen on one axis, as a backdrop should.</summary>
    public bool Cover { get; init; }

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        var room = Canvas.Size - (2 * Margin);
        var widget = Owner.Get<Widget>();
        if (Cover && widget is Sprite { NaturalSize: { X: > 0 } natural })
            widget.Size = natural * MathF.Max(room.X / natural.X, room.Y / natural.Y);
        else if (widget is not null)
            widget.Size = Stretched(widget.Size, room);
        else if (Owner.Get<HitArea>() is { } area)
            area.Size = Stretched(area.Size, room);
    }

    private Vector2 Stretched(Vector2 size, Vector2 room) => new(Horizontal ? room.X : size.X, Vertical ? room.Y : size.Y);
}
