/*
 * Carries out the actions on keys, waiting, window size, focus, clock and restarts. Each draws its
 * details from the seeded whims, notes them in the diary and only then drives the run, so the last
 * note names the action that failed. Losing focus and restarting also touch the list of resting
 * fingers, and the clock and restart actions keep the warden informed.
 */
using TripleBout.Core.Startup;
using TripleBout.Layouts;
using TripleBout.Windowless.Input;
using TripleBout.Windowless.Startup;

namespace TripleBout.Bots.Monkeys;

// What it does with the keys, the window and the calendar.
public sealed partial class Monkey
{
    /// <summary>In steps; enough for a video or a spin to end.</summary>
    private const int LongestWait = 400;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Escape])];
    private static readonly Key[] FightKeys = [Key.U, Key.I, Key.One, Key.Two, Key.Three, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly PixelSize[] Sizes = [PixelSize.Standard, PixelSize.Smallest, new(1024, 768), new(2560, 1080), new(3840, 2160), new(600, 1000)];
    /// <summary>
    /// In hours, up to 366 days. The second 24 doubles the chance of a jump by one day.
    /// </summary>
    private static readonly int[] ClockJumpHours = [1, 5, 14, 24, 24, 49, 73, 24 * 40, 24 * 366];

    private void TapKey()
    {
        // In a running fight, three taps in four come from the fight keys.
        var key = Pick(lookout.IsFighting && whims.Next(4) > 0 ? FightKeys : Keys);
        Note($"tap {key}");
        run.Tap(key);
    }

    private void GoBack()
    {
        Note($"tap Escape");
        run.Tap(Key.Escape);
    }

    private void Attack()
    {
        // Upper bounds are exclusive: 2 to 15 taps, 4 to 13 steps apart.
        var (taps, gap) = (whims.Next(2, 16), whims.Next(4, 14));
        Note($"tap Space {taps} times, {gap} steps apart");
        for (var tap = 0; tap < taps; tap++)
        {
            run.Tap(Key.Space);
            run.Step(gap);
        }
    }

    private void Guard()
    {
        var (key, steps) = (whims.Next(2) == 0 ? Key.K : Key.RightMouseButton, whims.Next(2, 70));
        Note($"hold {key} for {steps} steps");
        run.KeyDown(key);
        run.Step(steps);
        // One time in three another key is tapped while the guard is still held.
        if (whims.Next(3) == 0)
            TapKey();
        run.KeyUp(key);
    }

    /// <summary>
    /// One wait in six may last up to 399 steps, the others up to 39.
    /// </summary>
    private void Wait() => Wait(whims.Next(5, whims.Next(6) == 0 ? LongestWait : 40));

    private void Wait(int steps)
    {
        Note($"wait {steps} steps");
        run.Step(steps);
    }

    private void Resize()
    {
        var size = Pick(Sizes);
        Note($"resize to {size}");
        Display.Resize(size.Width, size.Height);
        run.Step();
    }

    private void LoseFocus()
    {
        Note($"lose focus");
        // Forgets the fingers without sending a lift, so no later action moves or lifts them.
        resting.Clear();
        run.LoseFocus();
    }

    private void MoveClock()
    {
        var hours = Pick(ClockJumpHours) * (whims.Next(3) == 0 ? -1 : 1);
        Note($"move the clock by {hours} hours");
        // The warden must know before the next check, which may meet a warning about days saved
        // ahead of the clock.
        if (hours < 0)
            warden.ClockPutBack();
        run.Time.AdjustTime(run.Time.GetUtcNow().AddHours(hours));
        run.Step();
    }

    private void Restart()
    {
        // Straight in the menus, it is there while the bundles still load, as on a slow disk.
        var before = run.Game;
        var scene = before.IsFirstOpenGame || whims.Next(2) == 0 ? GameScenes.First : SceneLoadMain.Menus;
        Note($"restart in {scene}");
        resting.Clear();
        run.Restart(scene);
        warden.CheckRestart(before);
    }
}
