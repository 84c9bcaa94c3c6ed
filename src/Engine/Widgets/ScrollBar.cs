/*
 * Converts between a view's offset and a thumb, both measured as shares of the track. Painting
 * turns the offset into a thumb, while pressing and dragging turn the finger's place back into an
 * offset. The press must come before the drag, because it fixes which point of the thumb stays
 * under the finger.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>Shows how far a scroll view has run, and scrolls it when dragged. It is drawn only while the list is longer than its view.</summary>
public sealed class ScrollBar : Widget, IPressHandler, IDragHandler
{
    private const float SmallestThumbShare = 0.12f;
    private const float GrabMargin = 6;

    private float grabbedAt;

    public required ScrollView View { get; init; }

    public Color TrackColor { get; set; } = Color.Black.WithAlpha(0.35f);

    void IPressHandler.OnPress(bool isPressed)
    {
        if (!isPressed)
            return;
        var (start, length) = Thumb(View.Range);
        var withinThumb = FingerShare() - start;
        // A press beside the thumb takes it by its middle, so it jumps to the finger.
        grabbedAt = withinThumb >= 0 && withinThumb <= length ? withinThumb : length / 2;
        FollowFinger();
    }

    void IDragHandler.OnDrag(Vector2 delta) => FollowFinger();

    internal override void Paint(Painter painter)
    {
        var range = View.Range;
        if (range <= 0)
            return;
        var (start, length) = Thumb(range);
        // Shares count from the top but y grows upward, so a start of 0.25 and a length of 0.25
        // fill y from 0.5 to 0.75.
        var thumb = View.Axis == ScrollAxis.Vertical ? Box.At(0, 1 - start - length, 1, length) : Box.At(start, 0, length, 1);
        painter.FillRectangle(Bounds, Ink.Of(TrackColor));
        painter.FillRectangle(new Box(Bounds.PointAt(thumb.Min), Bounds.PointAt(thumb.Max)), Ink.Of(Color));
    }

    protected override void OnCreate()
    {
        var area = HitArea.On(Owner);
        (area.Size, area.Offset) = (Bounds.Grown(GrabMargin).Size, Bounds.Center);
    }

    // As shares of the track, from its top or left end.
    private (float Start, float Length) Thumb(float range)
    {
        // A view of 300 with a range of 900 gives 300 / 1200 = 0.25; at offset 300 the start is
        // 300 / 900 * 0.75 = 0.25.
        var length = MathF.Max(View.Length / (View.Length + range), SmallestThumbShare);
        return (range > 0 ? MathF.Min(View.Offset / range, 1) * (1 - length) : 0, length);
    }

    private float FingerShare()
    {
        var share = ((Placement.ToLocal(Owner, Pointer.Current.Position) ?? default) - Bounds.Min) / Size;
        return View.Axis == ScrollAxis.Vertical ? 1 - share.Y : share.X;
    }

    private void FollowFinger()
    {
        var range = View.Range;
        View.Stop();
        // Undoes the sum in Thumb; ScrollTo clamps a finger beyond the track's ends.
        if (range > 0)
            View.ScrollTo((FingerShare() - grabbedAt) / (1 - Thumb(range).Length) * range);
    }
}
