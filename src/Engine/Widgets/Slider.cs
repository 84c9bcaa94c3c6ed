using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>A value from 0 at the left of its object's widget to 1 at the right, set by pressing or dragging.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private Box track;

    /// <summary>Setting it moves the fill and the thumb without calling <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsLive)
                Show();
        }
    }

    /// <summary>Called when the player changes the value.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>A sprite whose fill amount follows the value.</summary>
    public Sprite? Fill { get; set; }

    /// <summary>A child whose x follows the value.</summary>
    public SceneObject? Thumb { get; set; }

    void IPressHandler.OnPress(bool isPressed)
    {
        if (isPressed)
            FollowFinger();
    }

    void IDragHandler.OnDrag(Vector2 delta) => FollowFinger();

    protected override void OnCreate()
    {
        var area = HitArea.On(Owner);
        track = Owner.Get<Widget>()?.Bounds ?? area.Bounds;
    }

    protected override void OnShown() => Show();

    private void FollowFinger()
    {
        if (Placement.ToLocal(Owner, Pointer.Current.Position) is not { } point)
            return;
        var before = Value;
        Value = (point.X - track.Min.X) / track.Size.X;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void Show()
    {
        Fill?.FillAmount = Value;
        Thumb?.LocalPosition = Thumb.LocalPosition with { X = float.Lerp(track.Min.X, track.Max.X, Value) };
    }
}
