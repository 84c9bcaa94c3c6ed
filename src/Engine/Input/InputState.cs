/*
 * Folds queued device events into what one step sees. Take first resets what belongs to the last
 * step alone, then applies events from the head of the queue until a TryApply method refuses one.
 * A refused event stays at the head, with all later ones behind it, so order is kept. Held, Axes
 * and Pointer carry over between steps, while Pressed, Released, Wheel and LostFocus do not.
 */
using static TripleBout.Engine.Input.InputEvent;

namespace TripleBout.Engine.Input;

/// <summary>The input of one step, folded from queued events.</summary>
internal sealed class InputState
{
    public List<Finger> Fingers { get; } = [];

    public HashSet<string> Held { get; } = [];

    public HashSet<string> Pressed { get; } = [];

    public HashSet<string> Released { get; } = [];

    public Dictionary<string, float> Axes { get; } = [];

    public Vector2? Pointer { get; private set; }

    public Vector2 Wheel { get; private set; }

    public bool LostFocus { get; private set; }

    /// <summary>Takes events in order, up to the first that would hide an earlier one of this step; that one waits for the next.</summary>
    public void Take(Queue<InputEvent> events)
    {
        // A lifted finger stays listed for the step that reports it and goes here; the others fall
        // back to Held. After this reset the first event is always accepted, so a refusal lasts
        // one step only.
        Fingers.RemoveAll(static finger => finger.HasLifted);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Stage = TouchStage.Held, Movement = default };
        Pressed.Clear();
        Released.Clear();
        (Wheel, LostFocus) = (default, false);

        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
    }

    /// <summary>Forgets what is held, and the presses that still wait in the queue. Their releases then mean nothing.</summary>
    public void ForgetPresses(Queue<InputEvent> events)
    {
        Fingers.Clear();
        Held.Clear();
        // The count is taken once, so each event passes through exactly once and the kept ones end
        // in their old order. Axis events must survive, or an axis could stay stuck at its last
        // value.
        for (var left = events.Count; left > 0; left--)
        {
            if (events.Dequeue() is { Kind: not (Kinds.FingerDown or Kinds.ButtonDown) } kept)
                events.Enqueue(kept);
        }
    }

    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kinds.FingerDown or Kinds.FingerMove or Kinds.FingerUp or Kinds.FingerCancel:
                return TryApplyToFinger(input);
            case Kinds.ButtonDown or Kinds.ButtonUp:
                return TryApplyToButton(input);
            case Kinds.Hover:
                Pointer = input.Value;
                break;
            case Kinds.Wheel:
                Wheel += input.Value;
                break;
            case Kinds.Axis:
                Axes[input.Name] = input.Value.X;
                break;
            case Kinds.FocusLost:
                return TryLetGo();
        }

        return true;
    }

    private bool TryApplyToFinger(InputEvent input)
    {
        var index = IndexOf(input.FingerId);
        if (index < 0)
        {
            // A finger that is not known came down before the scene changed.
            if (input.Kind == Kinds.FingerDown)
                Fingers.Add(new Finger(input.FingerId, TouchStage.Pressed, input.Value, default));
            return true;
        }

        var finger = Fingers[index];
        var lifts = input.Kind is Kinds.FingerUp or Kinds.FingerCancel;
        // A press and its lift, or a move and a lift, need separate steps to be seen. Moves after
        // a move are merged, and a lift straight from Held is taken at once.
        if (finger.Stage == TouchStage.Pressed || finger.HasLifted || (lifts && finger.Stage == TouchStage.Moved))
            return false;
        var stage = !lifts ? TouchStage.Moved : input.Kind == Kinds.FingerUp ? TouchStage.Released : TouchStage.Cancelled;
        // Movement adds up over merged moves: from x 100 to 110 and then 115 gives 10, then 10 +
        // 115 - 110 = 15.
        Fingers[index] = new Finger(finger.Id, stage, input.Value, finger.Movement + input.Value - finger.Position);
        return true;
    }

    private bool TryApplyToButton(InputEvent input)
    {
        // Each button changes once per step, so a quick tap shows as pressed now and released in
        // the next step.
        if (Pressed.Contains(input.Name) || Released.Contains(input.Name))
            return false;
        // A repeated down, or an up for a button not in Held, is used up without effect.
        if (input.Kind == Kinds.ButtonDown && Held.Add(input.Name))
            Pressed.Add(input.Name);
        else if (input.Kind == Kinds.ButtonUp && Held.Remove(input.Name))
            Released.Add(input.Name);
        return true;
    }

    private bool TryLetGo()
    {
        // Cancelling would overwrite a press or release that nobody has seen yet; overwriting a
        // move is accepted.
        if (Fingers.Exists(static finger => finger.Stage is TouchStage.Pressed or TouchStage.Released))
            return false;
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Stage = TouchStage.Cancelled };
        // Buttons dropped here do not enter Released, and their later ups find nothing in Held.
        Held.Clear();
        Axes.Clear();
        (Pointer, LostFocus) = (null, true);
        return true;
    }

    private int IndexOf(int fingerId)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != fingerId)
            index--;
        return index;
    }
}
