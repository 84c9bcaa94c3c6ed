using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.Results;

/// <summary>
/// Lines up the rewards that a fight paid in the middle of the room they have, so that those it did not pay leave no gaps and
/// no empty band, and lets them pop in one after the other.
/// </summary>
public sealed class RewardRow : Component
{
    private const float FirstDelay = 0.5f;
    private const float SecondsApart = 0.15f;

    private List<SceneObject> paid = [];

    /// <summary>Each reward is the only child of a place in the row; the result switches it off or parks it when there is none.</summary>
    public required IReadOnlyList<SceneObject> Rewards { get; init; }

    public required float Step { get; init; }

    /// <summary>How wide the row is, centred on its object.</summary>
    public required float Width { get; init; }

    /// <summary>What the last reward carries on its right, such as a button, when it is paid.</summary>
    public float LastExtra { get; init; }

    /// <summary>Stands at the row's right end while it is shown, and the rewards then keep to the room left of it.</summary>
    public SceneObject? Beside { get; init; }

    public float BesideWidth { get; init; }

    protected override void OnFirstFrame()
    {
        paid = [.. Rewards.Where(IsShown)];
        foreach (var (index, reward) in paid.Index())
            reward.Parent!.Add(new ScaleTween { From = Vector3.Zero, Delay = FirstDelay + (index * SecondsApart), Easing = Easing.Overshoot }).Rewind();
        Place();
    }

    // The button beside may come or go after the rewards have been laid out.
    protected override void OnFrame() => Place();

    private static bool IsShown(SceneObject target) => target.Active && target.LocalPosition.X < Canvas.LayoutSize.X;

    private void Place()
    {
        if (paid.Count == 0)
            return;
        var right = (Width / 2) - (Beside is { } beside && IsShown(beside) ? BesideWidth : 0);
        var extra = paid[^1] == Rewards[^1] ? LastExtra : 0;
        var step = MathF.Min(Step, ((right + (Width / 2)) - extra) / paid.Count);
        var start = ((right - (Width / 2)) / 2) - (((step * paid.Count) + extra) / 2);
        foreach (var (index, reward) in paid.Index())
            reward.Parent!.LocalPosition = new Vector3(start + ((index + 0.5f) * step), 0, 0);
    }
}
