/*
 * Plays the soldier demo by keyboard in one continuous run. Keys that are held carry over from one
 * picture to the next, so the order of presses and releases decides the movement shown.
 */
using TripleBout.Layouts.Demo;
using TripleBout.Windowless.Input;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The animation demo: standing, then running a curve, jumping and firing.</summary>
public sealed class SoldierShots : IShotSet
{
    public string Name => "soldier";

    public void Take(Studio studio)
    {
        using var run = studio.Start(SoldierDemoScene.Name);
        run.Advance(0.5f);
        studio.Save(run, "soldier-idle");

        run.Tap(Key.X);
        studio.SaveStrip(run, "soldier-fire", frames: 12, stepsBetween: 9, columns: 6, middle: 0.3f);

        run.KeyDown(Key.Left);
        run.KeyDown(Key.Up);
        studio.SaveStrip(run, "soldier-set-off", frames: 12, stepsBetween: 6, columns: 6, middle: 0.3f);
        // Only Left is released. Up stays down, so the soldier keeps running through the jump and
        // the firing that follow.
        run.KeyUp(Key.Left);
        run.Tap(Key.Z);
        studio.SaveStrip(run, "soldier-jump", frames: 12, stepsBetween: 5, columns: 6, middle: 0.3f);

        run.KeyDown(Key.C);
        run.Advance(0.5f);
        studio.Save(run, "soldier-running-fire");
    }
}
