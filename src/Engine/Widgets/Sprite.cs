using TripleBout.Engine.Widgets.Atlases;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>A picture from an atlas. One that has slice borders keeps them as it stretches.</summary>
public sealed class Sprite : Widget
{
    private string spriteName = "";
    private AtlasPicture? picture;

    /// <summary>Empty shows nothing. A name that no atlas has is an error.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string SpriteName
    {
        get => spriteName;
        set
        {
            if (spriteName == (value ??= ""))
                return;
            spriteName = value;
            picture = AtlasLibrary.Find(value);
            if (picture is null && value.Length > 0)
                Log.Error($"There is no sprite \"{value}\".");
        }
    }

    /// <summary>
    /// Whether the picture keeps its shape and is fitted within <see cref="Widget.Size"/>.
    /// <see cref="UseNaturalSize"/> then changes nothing.
    /// </summary>
    public bool KeepAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Whether it adds its light to what is below, as a glow does.</summary>
    public bool Additive { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>The size at which the picture was drawn.</summary>
    public Vector2 NaturalSize => picture?.Size ?? Vector2.Zero;

    public override Vector2 DrawnSize => (picture, Size) switch
    {
        (null, _) => Size,
        (_, { X: 0, Y: 0 }) => NaturalSize,
        (_, { X: 0 }) => NaturalSize * (Size.Y / NaturalSize.Y),
        (_, { Y: 0 }) => NaturalSize * (Size.X / NaturalSize.X),
        _ => KeepAspect ? NaturalSize * MathF.Min(Size.X / NaturalSize.X, Size.Y / NaturalSize.Y) : Size,
    };

    /// <summary>Sizes the sprite to its present picture.</summary>
    public void UseNaturalSize()
    {
        if (!KeepAspect && picture is not null)
            Size = picture.Size;
    }

    internal override void Paint(Painter painter)
    {
        if (picture is null || Alpha <= 0)
            return;

        var area = Bounds;
        var ink = Additive ? Ink.Of(Color).Additive : Ink.Of(Color);
        var mirror = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, area.Center);
        painter.Surroundings = painter.Surroundings with { ToScreen = mirror * painter.Surroundings.ToScreen };

        // A flip mirrors the picture only: the fill still grows the way that it is named.
        if (Fill is FillMode.Clockwise or FillMode.Anticlockwise && FillAmount < 1)
            painter.AddSweep(picture, area, (Fill == FillMode.Clockwise) == (FlipX == FlipY) ? FillAmount : -FillAmount, ink);
        else
            painter.AddSliced(picture, area, FilledPart(area).Transformed(mirror), ink);
        painter.Finish(Greyscale || painter.Surroundings.IsGrey ? SpriteShading.GreyPicture : SpriteShading.Picture, picture.Page);
    }

    private Box FilledPart(Box area) => Fill == FillMode.LeftToRight ? area with { Max = area.PointAt(new Vector2(FillAmount, 1)) } : area;
}
