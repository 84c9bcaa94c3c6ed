namespace TripleBout.Layouts.Theme.Behaviours;

/// <summary>Springs its object to full size each time that it is switched on, or its parent comes back from off screen.</summary>
public sealed class PopIn : Component
{
    private ScaleTween spring = null!;
    private bool wasAway;

    protected override void OnCreate() => spring = Owner.Add(new ScaleTween { From = new Vector3(0.85f), Duration = 0.2f, Easing = Easing.Overshoot });

    protected override void OnShown() => spring.Restart();

    protected override void OnAfterFrame()
    {
        var isAway = Math.Abs(Owner.WorldPosition.X) > Canvas.WorldHalfWidth;
        if (wasAway && !isAway)
            spring.Restart();
        wasAway = isAway;
    }
}
