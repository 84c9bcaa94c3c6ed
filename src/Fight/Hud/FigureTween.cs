using TripleBout.Engine.Cameras;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Hud;

/// <summary>Throws a damage or life-steal figure out behind a fighter's back, where it covers neither of the two.</summary>
public sealed class FigureTween : Tween
{
    private const float BehindFighter = 76;
    private const float ClearOfCards = 150;
    private const float PunchShare = 0.16f;
    private const float PunchGrowth = 0.7f;
    private const float FadeShare = 0.25f;

    private static readonly Vector2 Flight = new(16, 34);

    /// <summary>How far the shade reaches beyond the figure, by its width and height.</summary>
    private static readonly Vector2 ShadeReach = new(2.4f, 2.6f);

    private Vector2 start;
    private float outward;
    private float size;

    public required GameStaticData Fight { get; init; }

    /// <summary>Asked each time that the figure is thrown.</summary>
    public required Func<Style> Choose { get; init; }

    public required float Height { get; init; }

    /// <summary>A soft shade under the figure, so that its pale colours read over the brightest scenery.</summary>
    public required Sprite Shade { get; init; }

    private Label Figure => field ??= Owner.Require<Label>();

    protected override void Apply(float share)
    {
        if (share == 0)
            Aim(Choose());
        var flown = 1 - MathF.Pow(1 - share, 3);
        Owner.LocalPosition = new Vector3(start + (Flight * new Vector2(outward, 1) * flown), 0);
        Owner.LocalScale = new Vector3(size * (1 + (PunchGrowth * Math.Max(1 - (share / PunchShare), 0))));
        Figure.Alpha = (1 - share) / FadeShare;
    }

    private void Aim(Style style)
    {
        (Figure.Color, Figure.BottomColor, size) = (style.Top, style.Bottom, style.Scale);
        outward = style.Side == GameStaticData.AI_INDEX ? 1 : -1;
        Shade.Owner.LocalPosition = new Vector3(Figure.TextBounds.Center, 0);
        Shade.Size = Figure.TextSize * ShadeReach;
        var pixel = Camera.Main?.ToDisplay(Fight.GetHero(style.Side).Owner.WorldPosition) ?? Display.Size / 2;
        var x = (pixel.X - (Display.Width / 2f)) / Canvas.PixelsPerUnit;
        var reach = (Canvas.Size.X / 2) - ClearOfCards;
        start = new Vector2(Math.Clamp(x + (outward * (BehindFighter + (Figure.TextSize.X * size / 2))), -reach, reach), Height);
    }

    /// <summary>Whose figure it is, and how it looks.</summary>
    public readonly record struct Style(int Side, Color Top, Color Bottom, float Scale);
}
