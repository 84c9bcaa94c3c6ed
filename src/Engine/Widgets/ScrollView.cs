using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>A clipped panel whose content is dragged, flung or wheeled from where the layout put it until its far end shows.</summary>
public sealed class ScrollView : Panel
{
    /// <summary>The rate at which a fling dies away, per second; a fling travels its speed divided by this.</summary>
    private const float Friction = 6;
    private const float RestingSpeed = 4;
    private const float WheelStep = 70;

    /// <summary>The share of the way to the nearest step that the content glides in a second, once it has slowed down.</summary>
    private const float SettleRate = 14;

    /// <summary>How much of a fling's speed comes from the finger's latest step.</summary>
    private const float FlingResponse = 0.4f;

    private Vector3? home;
    private float speed;
    private bool isHeld;

    public ScrollView() => Clips = true;

    /// <summary>The child that moves.</summary>
    public required SceneObject Content { get; init; }

    public ScrollAxis Axis { get; init; }

    /// <summary>Left free after the content's far end.</summary>
    public float Padding { get; init; } = 6;

    /// <summary>
    /// When above 0, the content comes to rest only at whole multiples of this, such as a row of cells or a page of them, so that
    /// a list sized to whole cells never rests with one cut in half; a notch of the wheel moves one step.
    /// </summary>
    public float Step { get; init; }

    /// <summary>How far the content has been scrolled, in layout units.</summary>
    public float Offset { get; private set; }

    /// <summary>The greatest offset; 0 when everything fits.</summary>
    public float Range
    {
        get
        {
            var filled = BranchBounds.Of(Content);
            if (filled.IsEmpty)
                return 0;
            var atRest = filled.Transformed(Placement.LocalTransform(Content) with { Translation = Home.AsVector2() });
            var beyond = Axis == ScrollAxis.Vertical ? Bounds.Min.Y - atRest.Min.Y : atRest.Max.X - Bounds.Max.X;
            if (beyond <= 0)
                return 0;

            // A glow that stands out of the last cells by less than the padding may stay cut, rather than cost a step of nothing.
            return Step > 0 ? MathF.Max(0, MathF.Ceiling((beyond - Padding) / Step)) * Step : beyond + Padding;
        }
    }

    /// <summary>The way in which the content moves as the offset grows.</summary>
    internal Vector2 Direction => Axis == ScrollAxis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    internal float Length => MathF.Abs(Vector2.Dot(Size, Direction));

    /// <summary>Where the layout put the content.</summary>
    private Vector3 Home => home ??= Content.LocalPosition;

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, Range);
        Content.LocalPosition = Home + new Vector3(Direction * Offset, 0);
    }

    /// <summary>Scrolls so that an object of the content is as near the middle of the view as it can be.</summary>
    public void Reveal(SceneObject row)
    {
        var place = Vector2.Zero;
        for (var inner = row; inner != Owner; inner = inner.Parent ?? throw new ArgumentException($"\"{row.Path}\" is not in this list.", nameof(row)))
            place = Vector2.Transform(place, Placement.LocalTransform(inner));
        Stop();
        var middle = Offset + Vector2.Dot(Bounds.Center - place, Direction);
        ScrollTo(Step > 0 ? MathF.Round(middle / Step) * Step : middle);
    }

    public void Stop() => (speed, isHeld) = (0, false);

    /// <summary>Whether a finger's travel is clearly along the list, and towards a side that has more to show.</summary>
    internal bool RunsAlong(Vector2 travel)
    {
        var along = Vector2.Dot(travel, Direction);
        return MathF.Abs(along) > 2 * (travel - (along * Direction)).Length() && (along > 0 ? Offset < Range : Offset > 0);
    }

    internal void Drag(Vector2 pixels)
    {
        var distance = Vector2.Dot((Placement.ToLocal(Owner, pixels) - Placement.ToLocal(Owner, Vector2.Zero)) ?? default, Direction);
        (speed, isHeld) = (float.Lerp(speed, distance / Clock.RealFrameTime, FlingResponse), true);
        ScrollTo(Offset + distance);
    }

    internal void LetGo() => isHeld = false;

    internal void Roll(float notches) => speed += notches * (Step > 0 ? Step : WheelStep) * Friction;

    protected override void OnCreate() => HitArea.On(Owner);

    // A list that is scrolled is measured again while it shows, because it may have grown shorter.
    protected override void OnFrame()
    {
        if (isHeld || (speed == 0 && (Offset == 0 || !IsVisible)))
            return;
        var wanted = Offset + (speed * Clock.RealFrameTime);
        ScrollTo(wanted);
        speed = Offset == wanted && MathF.Abs(speed) > RestingSpeed ? speed * (1 - (Friction * Clock.RealFrameTime)) : 0;
        if (speed == 0 && Step > 0)
            SettleOnStep();
    }

    /// <summary>Glides the last of the way to the nearest step once a fling has died down, and lands on it exactly.</summary>
    private void SettleOnStep()
    {
        var nearest = MathF.Round(Offset / Step) * Step;
        var glide = (nearest - Offset) * Math.Min(1, SettleRate * Clock.RealFrameTime);
        ScrollTo(MathF.Abs(nearest - Offset) < 0.5f ? nearest : Offset + glide);
    }
}
