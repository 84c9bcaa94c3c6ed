using TripleBout.Engine.Drawing;
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Engine.Widgets.Pointing;

namespace TripleBout.Engine.Widgets;

/// <summary>Touches as the widgets see them. Pixels count from the display's bottom left.</summary>
public static class Pointer
{
    /// <summary>The finger whose press, drag, click or drop is being handled.</summary>
    public static Finger Current => Run.State<PointerRouter>().Current;

    /// <summary>The hit area in front of all others at a pixel, or in front of all but those of the branch <paramref name="seenThrough"/>.</summary>
    public static HitArea? HitAt(Vector2 pixel, SceneObject? seenThrough = null)
    {
        var views = Live<View>.All;
        for (var i = views.Count - 1; i >= 0; i--)
        {
            if (views[i] is Canvas canvas && HitOn(canvas, pixel, seenThrough) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Every hit area on the screen with the pixels that it covers, from back to front.</summary>
    public static List<(HitArea Area, Box Box)> ShownAreas()
    {
        List<(HitArea, Box)> shown = [];
        foreach (var canvas in Live<View>.All.OfType<Canvas>())
        {
            foreach (var placed in Run.State<DrawOrder>().HitAreasOf(canvas))
            {
                if (placed.Item is HitArea area && placed.Surroundings.ToDisplay(area.Bounds) is { IsEmpty: false } box)
                    shown.Add((area, box));
            }
        }

        return shown;
    }

    private static HitArea? HitOn(Canvas canvas, Vector2 pixel, SceneObject? seenThrough)
    {
        var areas = Run.State<DrawOrder>().HitAreasOf(canvas);
        var fromCentre = pixel - (Display.Size / 2);
        for (var i = areas.Length - 1; i >= 0; i--)
        {
            var (area, place) = ((HitArea)areas[i].Item, areas[i].Surroundings);
            if (seenThrough is not null && area.Owner.IsAtOrBelow(seenThrough))
                continue;
            if (place.Clip.Contains(fromCentre) && place.ToLocal(pixel) is { } point && area.Bounds is { IsEmpty: false } bounds && bounds.Contains(point))
                return area;
        }

        return null;
    }
}
