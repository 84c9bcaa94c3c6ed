using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.Results;

/// <summary>Lines up the rewards that a fight paid, so that those it did not leave no gaps, and lets them pop in one after the other.</summary>
public sealed class RewardRow : Component
{
    private const float FirstDelay = 0.5f;
    private const float SecondsApart = 0.15f;

    /// <summary>Each reward is the only child of a place in the row; the result switches it off or parks it when there is none.</summary>
    public required IReadOnlyList<SceneObject> Rewards { get; init; }

    public required float Step { get; init; }

    protected override void OnFirstFrame()
    {
        var paid = Rewards.Where(reward => reward.Active && reward.LocalPosition.X < Canvas.LayoutSize.X).ToList();
        foreach (var (index, reward) in paid.Index())
        {
            var place = reward.Parent!;
            place.LocalPosition = new Vector3((index - ((paid.Count - 1) / 2f)) * Step, 0, 0);
            place.Add(new ScaleTween { From = Vector3.Zero, Delay = FirstDelay + (index * SecondsApart), Easing = Easing.Overshoot }).Rewind();
        }
    }
}
