using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Screens.Rewards.Achievements;

/// <summary>Makes the main menu's achievements button pulse, with a red point, from when a row becomes claimable until it is pressed.</summary>
public sealed class AchievementButton : Component, IPressHandler
{
    public required ScaleTween tweenScale;
    public required SceneObject redPoint;

    public static ref bool shouldScale => ref Run.State<Statics>().ShouldScale;

    public void OnPress(bool isPressed) => shouldScale &= isPressed;

    protected override void OnFrame()
    {
        redPoint.Active = shouldScale;
        tweenScale.PlayWhile(shouldScale);
    }

    private sealed class Statics
    {
        public bool ShouldScale;
    }
}
