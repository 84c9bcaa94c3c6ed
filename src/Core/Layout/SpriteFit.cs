using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Core.Layout;

/// <summary>Stretches something laid out for 800 x 480 sideways, once, to the screen's shape.</summary>
public sealed class SpriteFit : Component
{
    public enum AdjustType
    {
        none,
        adjustScale,
        adjustSprite,
        adjustPanel,
        adjustGird,
        adjustTweenPosition,
    }

    /// <summary>When not set, the sprite of its own object.</summary>
    public Sprite? uiSprite { get; set; }

    /// <summary>What is stretched. A grid, a panel or a sprite that is there decides it instead, in that order.</summary>
    public AdjustType ad { get; set; }

    /// <summary>How much wider than the layout the screen is, at the same height.</summary>
    public float sx { get; private set; }

    protected override void OnCreate()
    {
        sx = Display.Width * Canvas.LayoutSize.Y / (Display.Height * Canvas.LayoutSize.X);
        var sideways = new Vector3(sx, 1, 1);
        uiSprite ??= Owner.Get<Sprite>();
        if (Owner.Get<Grid>() is { } uiGrid)
        {
            ad = AdjustType.adjustGird;
            uiGrid.CellSize *= sx;
        }
        else if (Owner.Get<Panel>() is { } uiPanel)
        {
            ad = AdjustType.adjustPanel;
            uiPanel.Size *= sideways.AsVector2();
        }
        else if (uiSprite is not null)
        {
            ad = AdjustType.adjustSprite;
            uiSprite.Size = uiSprite.DrawnSize * sideways.AsVector2();
        }
        else if (ad == AdjustType.adjustScale)
        {
            Owner.LocalScale = sideways;
        }
        else if (ad == AdjustType.adjustTweenPosition)
        {
            var tween = Owner.Require<MoveTween>();
            (tween.From, tween.To) = (tween.From * sideways, tween.To * sideways);
        }

        Owner.LocalPosition *= sideways;
    }
}
