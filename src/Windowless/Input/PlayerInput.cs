using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Windowless.Input;

/// <summary>Turns the mouse and the keys into the touches, buttons and axes of the current run. The window and the tests both come through here.</summary>
public sealed class PlayerInput(InputQueue queue)
{
    /// <summary>A touch screen's fingers are numbered from here, clear of the mouse and the keys.</summary>
    public const int FirstRealFinger = 10;

    private const int MouseFinger = 0;
    private const int KeyFinger = 1;
    private const int FirstGuardFinger = 2;
    private const int SecondGuardFinger = 3;

    /// <summary>In layout units; well beyond what counts as a swipe, even in the smallest window.</summary>
    private const float SwipeLength = 90;

    private readonly HashSet<Key> held = [];
    private Vector2? mouseDownAt;
    private Vector2? guardAt;

    public void MouseMove(Vector2 pixel)
    {
        queue.Hover(pixel);
        if (mouseDownAt is null)
            return;
        mouseDownAt = pixel;
        queue.FingerMove(MouseFinger, pixel);
    }

    public void MouseDown(Vector2 pixel)
    {
        MouseUp(pixel);
        mouseDownAt = pixel;
        queue.Hover(pixel);
        queue.FingerDown(MouseFinger, pixel);
    }

    public void MouseUp(Vector2 pixel)
    {
        if (mouseDownAt is not null)
            queue.FingerUp(MouseFinger, pixel);
        mouseDownAt = null;
    }

    public void SetKey(Key key, bool isDown)
    {
        if (KeyTable.Bindings.TryGetValue(key, out var bindings) && (isDown ? held.Add(key) : held.Remove(key)))
            Apply(bindings, isDown);
    }

    /// <summary>Lets go of everything, since the releases will be sent to another window.</summary>
    public void LoseFocus()
    {
        held.Clear();
        (mouseDownAt, guardAt) = (null, null);
        queue.LoseFocus();
    }

    private static Vector2? Reach(Shortcut shortcut)
    {
        foreach (var target in Live<ShortcutTarget>.All)
        {
            if (target.Shortcut == shortcut && target.Owner.Get<HitArea>()?.FindReachablePixel() is { } pixel)
                return pixel;
        }
        return null;
    }

    private void Apply(KeyBinding[] bindings, bool isDown)
    {
        foreach (var binding in bindings)
        {
            switch (binding)
            {
                case KeyBinding.Tap tap when isDown:
                    Tap(tap.Target);
                    break;
                case KeyBinding.Swipe swipe when isDown:
                    Swipe(swipe.Direction);
                    break;
                case KeyBinding.Guard when isDown:
                    RaiseGuard();
                    break;
                case KeyBinding.Guard when !held.Any(key => KeyTable.Bindings[key].Contains(binding)):
                    LowerGuard();
                    break;
                case KeyBinding.Button button when isDown:
                    queue.ButtonDown(button.Name);
                    break;
                case KeyBinding.Button button:
                    queue.ButtonUp(button.Name);
                    break;
                case KeyBinding.Axis axis:
                    queue.Axis(axis.Name, HeldAmount(axis.Name));
                    break;
            }
        }
    }

    private float HeldAmount(string axisName) => Math.Clamp(
        held.SelectMany(key => KeyTable.Bindings[key]).OfType<KeyBinding.Axis>().Where(axis => axis.Name == axisName).Sum(axis => axis.Amount), -1, 1);

    private void Tap(Shortcut target)
    {
        if (Reach(target) is not { } pixel)
        {
            // A window over the target may pass this on to it.
            var press = ShortcutTarget.PressOf(target);
            queue.ButtonDown(press);
            queue.ButtonUp(press);
            return;
        }

        if (WouldJoinGuard(pixel))
            return;
        queue.FingerDown(KeyFinger, pixel);
        queue.FingerUp(KeyFinger, pixel);
    }

    private void Swipe(Vector2 direction)
    {
        if (Reach(Shortcut.Swipe) is not { } start)
            return;
        var end = start + direction * SwipeLength * Canvas.PixelsPerUnit;
        queue.FingerDown(KeyFinger, start);
        queue.FingerMove(KeyFinger, end);
        queue.FingerUp(KeyFinger, end);
    }

    // A guard is exactly two fingers, so a third would break it.
    private bool WouldJoinGuard(Vector2 pixel) => guardAt is { } guard && Pointer.HitAt(guard) == Pointer.HitAt(pixel);

    private void RaiseGuard()
    {
        if (guardAt is not null || Reach(Shortcut.Guard) is not { } pixel)
            return;
        guardAt = pixel;
        queue.FingerDown(FirstGuardFinger, pixel);

        // A click that has not ended yet hands over to the guard. The move puts its end in the next step, so the area is never left empty.
        if (mouseDownAt is { } mouse && WouldJoinGuard(mouse))
        {
            queue.FingerMove(FirstGuardFinger, pixel);
            MouseUp(mouse);
        }
        queue.FingerDown(SecondGuardFinger, pixel);
    }

    private void LowerGuard()
    {
        if (guardAt is not { } pixel)
            return;
        guardAt = null;
        queue.FingerUp(FirstGuardFinger, pixel);
        queue.FingerUp(SecondGuardFinger, pixel);
    }
}
