using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Layout;

/// <summary>Gives a stretched, clipping panel a uniform scale and its clip area the ratio of the two scales; its first child stays as it is.</summary>
public sealed class SubPanelPosition : Component
{
    public enum ScreenDirection
    {
        horizontal,
        vertical,
    }

    /// <summary>The axis whose scale is kept.</summary>
    public ScreenDirection screenDirection { get; init; }

    protected override void OnFirstFrame()
    {
        var scale = Owner.LocalScale;
        var scaleSize = screenDirection == ScreenDirection.horizontal ? scale.X : scale.Y;
        var rateX = screenDirection == ScreenDirection.horizontal ? 1 : scale.Y / scale.X;
        var rateY = screenDirection == ScreenDirection.horizontal ? scale.X / scale.Y : 1;
        UniformScale.Apply(Owner, scaleSize, Owner.Children.Take(1));
        Owner.Require<Panel>().Size *= new Vector2(rateX, rateY);
    }
}
