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

    /// <summary>The uniform scale that the panel was given.</summary>
    public float ScaleSize { get; private set; }

    private Panel PanelScript => Owner.Require<Panel>();

    protected override void OnFirstFrame()
    {
        var scale = Owner.LocalScale;
        ScaleSize = screenDirection == ScreenDirection.horizontal ? scale.X : scale.Y;
        var rateX = screenDirection == ScreenDirection.horizontal ? 1 : scale.Y / scale.X;
        var rateY = screenDirection == ScreenDirection.horizontal ? scale.X / scale.Y : 1;
        UniformScale.Apply(Owner, ScaleSize, Owner.Children.Take(1));
        PanelScript.Size *= new Vector2(rateX, rateY);
    }
}
