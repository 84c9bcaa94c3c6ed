/*
 * Presses, holds, drags and scrolls on the targets of the last look, and lets fingers rest on the
 * screen across actions. Targets are mostly drawn by weight: what has seldom been pressed, or
 * leads where the monkey has seldom been, weighs more. A single press is remembered until the next
 * Check, which records the place it led to, and that record feeds back into the weights. Finger
 * ids only count up, so a resting finger never shares its id with a newer one.
 */
using TripleBout.Core.Navigation;
using TripleBout.Engine.Input;
using TripleBout.Windowless.Input;

namespace TripleBout.Bots.Monkeys;

// What it does with the mouse and with fingers. A finger may stay down through other actions, and carry an item all the while.
public sealed partial class Monkey
{
    private const int MostRestingFingers = 2;

    /// <summary>Scales the appeal of what leads away from a screen or does nothing, so that it stays long enough to try the rest.</summary>
    private const float Dullness = 0.25f;

    /// <summary>In actions. Places where it has spent less than this are all as new to it.</summary>
    private const int ShortVisit = 20;

    /// <summary>
    /// From the kind of a widget to the place seen after its latest single press. Check writes it
    /// and AppealOf reads it.
    /// </summary>
    private readonly Dictionary<string, string> leadsTo = [];
    /// <summary>
    /// Oldest first, each with its current pixel, which the lift has to repeat.
    /// </summary>
    private readonly List<(int Id, Vector2 Pixel)> resting = [];
    /// <summary>
    /// Set by single presses only and cleared by Check once the new place is known.
    /// </summary>
    private Target? justPressed;
    private int nextFinger = PlayerInput.FirstRealFinger;

    private InputQueue Input => run.Run.Input;

    private void Press() => Press(ChooseTarget());

    private void Press(Target target)
    {
        // Use counts the press while the note is being put together, so dropping the note would
        // also drop the count.
        Note($"press {Use(target)}");
        run.PressAt(target.Pixel);
        justPressed = target;
    }

    private void PressTwice()
    {
        // The product gives gaps of 0 to 10 steps, and no gap at all in four cases out of nine.
        var (target, gap) = (ChooseTarget(), whims.Next(3) * whims.Next(6));
        Note($"press {Use(target)} twice, {gap} steps apart");
        // The second press goes to the same pixel, whatever the first one has opened there.
        run.PressAt(target.Pixel);
        run.Step(gap);
        run.PressAt(target.Pixel);
    }

    private void PressTwoAtOnce()
    {
        // Both draws may give the same target, which then gets two fingers.
        var (first, second, finger, gap) = (ChooseTarget(), ChooseTarget(), nextFinger++, whims.Next(3));
        Note($"press {Use(first)} and {Use(second)}, lifting {gap} steps apart");
        var other = nextFinger++;
        Input.FingerDown(finger, first.Pixel);
        Input.FingerDown(other, second.Pixel);
        run.Step();
        Input.FingerUp(finger, first.Pixel);
        run.Step(gap);
        Input.FingerUp(other, second.Pixel);
        run.Step();
    }

    private void PressWhileGoingBack()
    {
        var (target, finger) = (ChooseTarget(), nextFinger++);
        Note($"press {Use(target)} with Escape");
        Input.FingerDown(finger, target.Pixel);
        run.Step();
        // No step is asked for between the lift and Escape, so that the two come close together.
        Input.FingerUp(finger, target.Pixel);
        run.Tap(Key.Escape);
    }

    private void PressAnywhere()
    {
        var pixel = AnyPixel();
        Note($"press at {pixel:0}");
        run.PressAt(pixel);
    }

    private void Hold()
    {
        var (target, finger, steps) = (ChooseTarget(), nextFinger++, whims.Next(5, 60));
        Note($"hold {Use(target)} for {steps} steps");
        Input.FingerDown(finger, target.Pixel);
        run.Step(steps);
        Input.FingerUp(finger, target.Pixel);
        run.Step();
    }

    private void Drag()
    {
        var (target, (destination, pixel)) = (ChooseLoad(), ChooseDestination());
        Note($"drag {Use(target)} to {destination}");
        run.Drag(target.Pixel, pixel);
    }

    private void Scroll()
    {
        // Drawn evenly rather than by appeal, and not counted as a press. The notches run from -8
        // to 8, with 0 among them.
        var (target, notches) = (Pick(lookout.Targets), whims.Next(-8, 9));
        Note($"scroll {notches} over {target.Owner.Path}");
        Input.Hover(target.Pixel);
        Input.Wheel(new Vector2(0, notches));
        run.Step();
    }

    private void PutFingerDown()
    {
        // At the limit the oldest finger makes room for the new one.
        if (resting.Count == MostRestingFingers)
            LiftFinger();
        var (target, finger) = (ChooseLoad(), nextFinger++);
        Note($"put finger {finger} on {Use(target)}");
        Input.FingerDown(finger, target.Pixel);
        resting.Add((finger, target.Pixel));
        run.Step();
    }

    private void MoveRestingFingers()
    {
        if (resting.Count == 0)
            return;
        // Half of the draws match no case and leave the fingers where they are.
        switch (whims.Next(4))
        {
            case 0:
                LiftFinger();
                break;
            case 1:
                var (index, (destination, pixel)) = (whims.Next(resting.Count), ChooseDestination());
                Note($"move finger {resting[index].Id} to {destination}");
                // The stored pixel moves along, so that a later lift happens where the finger
                // really is.
                resting[index] = (resting[index].Id, pixel);
                Input.FingerMove(resting[index].Id, pixel);
                break;
        }
    }

    /// <summary>
    /// Callers must make sure that a finger is resting, as the first entry is read unchecked.
    /// </summary>
    private void LiftFinger()
    {
        Note($"lift finger {resting[0].Id}");
        Input.FingerUp(resting[0].Id, resting[0].Pixel);
        resting.RemoveAt(0);
    }

    /// <summary>
    /// Needs at least one target. Act waits instead of choosing when there is none.
    /// </summary>
    private Target ChooseTarget() => ChooseAmong(lookout.Targets);

    /// <summary>Mostly something that can be carried, where there is such a thing.</summary>
    private Target ChooseLoad() =>
        lookout.Targets.FindAll(target => target.CanBeCarried) is [_, ..] loads && whims.Next(4) > 0 ? ChooseAmong(loads) : ChooseTarget();

    private (string Name, Vector2 Pixel) ChooseDestination()
    {
        // Two times in three the drag ends on something that takes drops, if there is any.
        if (lookout.Targets.FindAll(target => target.TakesDrops) is [_, ..] places && whims.Next(3) > 0 && Pick(places) is var place)
            return (place.Owner.Path, place.Pixel);
        var pixel = AnyPixel();
        return (FormattableString.Invariant($"{pixel:0}"), pixel);
    }

    // The rows of a list together weigh as much as one button.
    private Target ChooseAmong(List<Target> targets)
    {
        // Of ten rows of one kind, each gets a tenth of its appeal.
        var rows = targets.CountBy(target => target.Kind).ToDictionary();
        return Pick(targets, target => AppealOf(target) / rows[target.Kind]);
    }

    /// <summary>
    /// A kind with no known destination counts as leading to the current place. Never pressed, in a
    /// place with 80 visits, it scores 1 / (1 * 100) = 0.01. One pressed 3 times that leads to a
    /// place with 30 visits scores 1 / (2 * 50), which is the same. Dull targets get a quarter of
    /// that.
    /// </summary>
    private float AppealOf(Target target)
    {
        var isDull = target.IsDisabled || target.Owner.Name is SceneSwitch.BackButtonName or "Scrim" or "Close";
        var presses = 1 + coverage.Presses.GetValueOrDefault(target.Kind);
        var visits = ShortVisit + coverage.Places.GetValueOrDefault(leadsTo.GetValueOrDefault(target.Kind, lookout.Place));
        return (isDull ? Dullness : 1) / (MathF.Sqrt(presses) * visits);
    }

    /// <summary>Also a little outside the window, where a drag can end.</summary>
    private Vector2 AnyPixel() => ((new Vector2(whims.NextSingle(), whims.NextSingle()) * 1.1f) - new Vector2(0.05f)) * Display.Size;

    /// <summary>Counts a press of a widget, and names it.</summary>
    private string Use(Target target)
    {
        // Presses of disabled widgets are not counted, so they do not make the kind look tried.
        if (!target.IsDisabled)
            coverage.Press(target.Kind);
        return target.Owner.Path;
    }
}
