/*
 * Routes each step's pointer input once, however many times it is asked to. Gestures whose finger
 * has gone are abandoned first, then each finger begins or continues a gesture, and last the mouse
 * sets the hovered area and the wheel rolls the scroll view above it. Current is set to the finger
 * in hand before its gesture is called.
 */
using TripleBout.Engine.Input;

namespace TripleBout.Engine.Widgets.Pointing;

/// <summary>Turns the step's fingers, mouse pointer and wheel into widget events, for all canvases together.</summary>
internal sealed class PointerRouter
{
    private readonly List<Gesture> gestures = [new(), new()];
    private long routedStep = -1;

    public Finger Current { get; private set; }

    public HitArea? Hovered { get; private set; }

    public void RouteOnce()
    {
        if (routedStep == Clock.StepNumber)
            return;
        routedStep = Clock.StepNumber;

        foreach (var gesture in gestures)
        {
            if (gesture.IsActive && !IsStillDown(gesture.Finger.Id))
            {
                Current = gesture.Finger;
                gesture.Abandon();
            }
        }

        foreach (var finger in Controls.Fingers)
            Route(finger);
        RouteMouse();
    }

    private static bool IsStillDown(int fingerId)
    {
        foreach (var finger in Controls.Fingers)
        {
            // An id reported as pressed belongs to a new touch, so a gesture that still holds it
            // must end; otherwise both gestures would follow the same finger.
            if (finger.Id == fingerId)
                return finger.Stage != TouchStage.Pressed;
        }

        return false;
    }

    private void Route(Finger finger)
    {
        Current = finger;
        if (finger.Stage == TouchStage.Pressed)
        {
            // A press that hits nothing begins no gesture, so that finger's later stages match
            // none and are ignored.
            if (Pointer.HitAt(finger.Position) is { } target)
                IdleGesture().Begin(finger, target.Owner);
            return;
        }

        foreach (var gesture in gestures)
        {
            if (gesture.IsActive && gesture.Finger.Id == finger.Id)
                gesture.Follow(finger);
        }
    }

    private Gesture IdleGesture()
    {
        if (gestures.Find(static gesture => !gesture.IsActive) is { } idle)
            return idle;
        gestures.Add(new Gesture());
        return gestures[^1];
    }

    private void RouteMouse()
    {
        Hovered = Controls.Pointer is { } pixel ? Pointer.HitAt(pixel) : null;
        // A wheel of (0, 1) rolls by -1, which lowers the offset.
        if (Controls.Wheel != Vector2.Zero)
            Hovered?.Owner.GetAbove<ScrollView>()?.Roll(Controls.Wheel.X - Controls.Wheel.Y);
    }
}
