namespace TripleBout.Engine.Widgets;

/// <summary>Keeps its object's widget, or its hit area when it has no widget, as wide and as tall as the screen.</summary>
public sealed class StretchToFill : Component
{
    public bool Vertical { get; init; } = true;

    /// <summary>Whether a sprite keeps its shape and overflows the screen on one axis, as a backdrop should.</summary>
    public bool Cover { get; init; }

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        var room = Canvas.Size;
        var widget = Owner.Get<Widget>();
        if (Cover && widget is Sprite { NaturalSize: { X: > 0 } natural })
            widget.Size = natural * MathF.Max(room.X / natural.X, room.Y / natural.Y);
        else if (widget is not null)
            widget.Size = Stretched(widget.Size, room);
        else if (Owner.Get<HitArea>() is { } area)
            area.Size = Stretched(area.Size, room);
    }

    private Vector2 Stretched(Vector2 size, Vector2 room) => new(room.X, Vertical ? room.Y : size.Y);
}
