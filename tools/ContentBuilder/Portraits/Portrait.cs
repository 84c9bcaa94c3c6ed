/*
 * Poses a fighter at ease, draws its meshes on a CelCanvas, lays each pixel over the backdrop from
 * Tile and cuts the corners with Coverage. Colours stay multiplied by their alpha throughout, so
 * both steps are plain sums and products. Tile and Coverage take a place from -0.5 to 0.5 on each
 * axis, with y pointing down.
 */
using System.Runtime.InteropServices;
using TripleBout.ContentBuilder.Atlases;
using TripleBout.ContentBuilder.Fighters;
using TripleBout.ContentBuilder.Fighters.Recipes;
using TripleBout.ContentBuilder.Fighters.Skinning;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Drawing;

namespace TripleBout.ContentBuilder.Portraits;

/// <summary>The pictures of a fighter that the menus and the fight's display show, drawn from its model.</summary>
public static class Portrait
{
    private const int IconUnits = 72;
    private const int IconPixels = 216;
    private const float CornerRadius = 0.07f;

    private static readonly Framing Face = new(Rig.HeadCentre + new Vector3(0, 0.01f, 0.035f), Height: 0.58f, Turn: 24);

    /// <summary>
    /// Turns pass down from parent to child, so the head's 10 degrees undo the chest's -10 and
    /// leave it only the nod. The arms come down from 45 to 17 degrees off the vertical.
    /// </summary>
    private static readonly Stance AtEase = new()
    {
        [Bone.Chest] = new Vector3(0, -10, 0),
        [Bone.Head] = new Vector3(4, 10, 0),
        [Bone.UpperArmL] = new Vector3(0, 0, 28),
        [Bone.UpperArmR] = new Vector3(0, 0, -28),
    };

    /// <summary>"icon_KEY": head and shoulders on a tile in the fighter's own colour.</summary>
    public static AtlasImage Icon(DressedFigure figure)
    {
        var canvas = new CelCanvas(IconPixels, IconPixels, Face);
        foreach (var mesh in AtEase.Apply(figure.Model))
            canvas.Draw(mesh);

        var pixels = new uint[IconPixels * IconPixels];
        for (var index = 0; index < pixels.Length; index++)
        {
            var (y, x) = Math.DivRem(index, IconPixels);
            var place = new Vector2(x + 0.5f, y + 0.5f) / IconPixels - new Vector2(0.5f);
            var drawn = canvas.Pixel(x, y);
            pixels[index] = Color.FromVector((drawn + new Vector4(Tile(figure.Backdrop, place), 1) * (1 - drawn.W)) * Coverage(place)).Packed;
        }

        return new AtlasImage($"icon_{figure.Key}", IconPixels, IconPixels, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray(), new Vector2(IconUnits));
    }

    /// <summary>A glow behind the head, crossed by a slanted band like the theme's panels.</summary>
    private static Vector3 Tile(Vector3 colour, Vector2 place)
    {
        // The glow's centre sits 0.1 above the middle, and the lighter colour holds unmixed out to
        // about 0.13 from there.
        var fromHead = Math.Clamp((place + new Vector2(0, 0.1f)).Length() * 1.5f - 0.2f, 0, 1);
        var glow = Vector3.Lerp(Palette.Lighter(colour), Palette.Darker(colour), fromHead);
        var inBand = Math.Clamp((0.11f - MathF.Abs(place.X + place.Y * 0.35f - 0.3f)) * IconPixels, 0, 1);
        return Vector3.Lerp(glow, Vector3.One, 0.12f * inBand);
    }

    private static float Coverage(Vector2 place)
    {
        // The distance to the rounded outline, negative inside. On the outline the coverage is
        // 0.5, and it falls from 1 to 0 over one pixel.
        var outside = Vector2.Max(Vector2.Abs(place) - new Vector2(0.5f - CornerRadius), Vector2.Zero).Length() - CornerRadius;
        return Math.Clamp(0.5f - outside * IconPixels, 0, 1);
    }
}
