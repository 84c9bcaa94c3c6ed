/*
 * Pauses by raising IsGamePause, which FightTime reads, and fades the panel by the real clock,
 * since game time stands still meanwhile. show raises the flag at once, whereas hide leaves it up
 * until the fade has finished, so the fight does not move behind a panel that is still visible.
 */
using TripleBout.Core.Host;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Pause;

/// <summary>A pause panel that fades in and out. It stops game time and leaves the fight's status as it is.</summary>
public sealed class UIPause : Component
{
    public const float FadeSeconds = 0.6f;

    public required Widget widget;

    public static ref bool IsGamePause => ref Run.State<Statics>().IsGamePause;

    public void reset()
    {
        widget.Alpha = 0;
        Owner.SetActiveOfTree(false);
        IsGamePause = false;
    }

    public void show()
    {
        IsGamePause = true;
        FightTime.Settle();
        Owner.SetActiveOfTree(true);
        StopSequences();
        StartSequence(showAll());
        Platform.ShowFeatureView();
    }

    public void hide()
    {
        Platform.HideFeatureView();
        StopSequences();
        StartSequence(hideAll());
    }

    protected override void OnCreate() => reset();

    private IEnumerable<Wait> showAll() => Fade(0, 1);

    private IEnumerable<Wait> hideAll()
    {
        foreach (var wait in Fade(1, 0))
            yield return wait;
        // Lowers the flag before Settle reads it; the other way round, the time scale would stay
        // at 0.
        reset();
        FightTime.Settle();
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        for (var start = Clock.RealTime; Clock.RealTime - start < FadeSeconds;)
        {
            widget.Alpha = float.Lerp(from, to, (Clock.RealTime - start) / FadeSeconds);
            yield return Wait.NextFrame;
        }

        // The loop stops without reaching the target exactly, so it is set here.
        widget.Alpha = to;
    }

    private sealed class Statics
    {
        public bool IsGamePause;
    }
}
