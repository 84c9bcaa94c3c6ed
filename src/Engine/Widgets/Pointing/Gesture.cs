using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets.DragAndDrop;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets.Pointing;

/// <summary>One finger from press to lift. It starts as a press on an object, and may turn into a scroll or into carrying an item.</summary>
internal sealed class Gesture
{
    /// <summary>In layout units: a finger that strays less is still tapping.</summary>
    private const float Slack = 8;

    /// <summary>A finger that rests on an item for this many seconds carries it, whichever way it then moves.</summary>
    private const float PickUpSeconds = 0.25f;

    private SceneObject? pressed;
    private ScrollView? scrolled;
    private DragItem? carried;
    private Vector2 start;
    private float startTime;

    public Finger Finger { get; private set; }

    public bool IsActive => pressed is not null || scrolled is not null || carried is not null;

    public void Begin(Finger finger, SceneObject target)
    {
        (Finger, start, startTime) = (finger, finger.Position, Clock.RealTime);
        if (target.Get<Button>() is { Enabled: false })
        {
            // A disabled button is deaf, but a list can still be dragged by it.
            scrolled = target.GetAbove<ScrollView>();
            return;
        }

        pressed = target;
        target.GetAbove<ScrollView>()?.Stop();
        target.Tell<IPressHandler>(static handler => handler.OnPress(true));
    }

    public void Follow(Finger finger)
    {
        Finger = finger;
        if (Placement.Locate(pressed ?? scrolled?.Owner ?? carried!.Owner) is null)
        {
            Abandon();
            return;
        }

        var movement = finger.Movement;
        if (pressed is not null && movement != Vector2.Zero && MovePress(pressed))
            movement = finger.Position - start;
        carried?.MoveTo(finger.Position);
        if (!finger.HasLifted)
            scrolled?.Drag(movement);
        else if (finger.Stage == TouchStage.Cancelled && (pressed is null || pressed.Get<Button>() is not null))
            Abandon();
        else
            Lift();
    }

    /// <summary>Ends the gesture so that nothing comes of it.</summary>
    public void Abandon()
    {
        CancelPress();
        scrolled?.Stop();
        carried?.PutBack();
        (scrolled, carried) = (null, null);
    }

    // Returns whether a scroll or a drag took the finger over.
    private bool MovePress(SceneObject target)
    {
        if (target.Get<IDragHandler>() is not null)
        {
            target.Tell<IDragHandler, Vector2>(Finger.Movement, static (handler, delta) => handler.OnDrag(delta));
            return false;
        }

        var travel = Finger.Position - start;
        if (travel.Length() < Slack * Canvas.PixelsPerUnit)
            return false;

        var item = target.Get<DragItem>() is { Enabled: true, IsDragging: false } free ? free : null;
        var list = target.GetAbove<ScrollView>() is { Enabled: true, Range: > 0 } scrollable ? scrollable : null;
        if (item is null && list is null)
            return false;

        CancelPress();
        if (list is not null && (item is null || MeansToScroll(list, travel)))
            scrolled = list;
        else if (!target.IsDestroyed)
            carried = item!.PickUp(start);
        return true;
    }

    // The mouse has its wheel for scrolling, so it always carries the item.
    private bool MeansToScroll(ScrollView list, Vector2 travel) =>
        Controls.Pointer != Finger.Position && Clock.RealTime - startTime < PickUpSeconds && list.RunsAlong(travel);

    private void Lift()
    {
        var under = Pointer.HitAt(Finger.Position)?.Owner;
        var (item, target) = (carried, pressed);
        scrolled?.LetGo();
        (scrolled, carried) = (null, null);
        item?.Drop(under);
        if (target is null)
            return;

        if (target.Get<Button>() is { } button && (under != target || !button.Enabled))
        {
            CancelPress();
            return;
        }

        pressed = null;
        target.Tell<IPressHandler>(static handler => handler.OnPress(false));
        if (under == target && Finger.Stage == TouchStage.Released)
            target.Tell<IClickHandler>(static handler => handler.OnClick());
    }

    private void CancelPress()
    {
        var target = pressed;
        pressed = null;
        target?.Tell<IPressHandler>(static handler => handler.OnPressCancelled());
    }
}
