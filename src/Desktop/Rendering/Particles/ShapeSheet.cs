/*
 * Computes the particle texture from formulas, one square cell to a shape, side by side. Paint
 * visits each pixel, turns it into a point of its cell's square, and asks Sample for cover and
 * heat. Most shapes are a distance that Within turns into a soft edge. It keeps no changing state,
 * so it can run on a background thread.
 */
using TripleBout.Engine.Particles;

namespace TripleBout.Desktop.Rendering.Particles;

/// <summary>Paints every particle shape into one strip. A pixel has two channels: how much it covers, and how white-hot it is.</summary>
internal static class ShapeSheet
{
    public const int CellPixels = 128;
    public const int Channels = 2;

    /// <summary>
    /// A cell is 2 units wide, so a pixel is 2 / 128 and this is one and a half pixels.
    /// </summary>
    private const float Crisp = 3f / CellPixels;

    /// <summary>
    /// A cell's index is cast straight to a shape, so the enum's values must run from 0 without
    /// gaps.
    /// </summary>
    public static int Cells { get; } = Enum.GetValues<ParticleShape>().Length;

    public static byte[] Paint()
    {
        var pixels = new byte[Cells * CellPixels * CellPixels * Channels];
        var next = 0;
        // Rows run across the whole strip, not cell by cell, which is why next can simply count
        // up.
        for (var y = 0; y < CellPixels; y++)
        {
            for (var x = 0; x < Cells * CellPixels; x++)
            {
                // Samples at pixel centres: x = 0 gives about -0.992 and x = 127 about 0.992,
                // evenly about the middle.
                var point = new Vector2(x % CellPixels + 0.5f, y + 0.5f) * 2 / CellPixels - Vector2.One;
                var (cover, heat) = Sample((ParticleShape)(x / CellPixels), point);
                pixels[next++] = (byte)(Math.Clamp(cover, 0, 1) * 255);
                pixels[next++] = (byte)(Math.Clamp(heat, 0, 1) * 255);
            }
        }
        return pixels;
    }

    /// <summary>A shape at a point of the square from -1 to 1.</summary>
    private static (float Cover, float Heat) Sample(ParticleShape shape, Vector2 point)
    {
        var radius = point.Length();
        var across = Vector2.Abs(point);
        // A new shape widens the strip by itself but needs a case here; otherwise Paint throws,
        // and the error surfaces where the painting task's result is read.
        return shape switch
        {
            ParticleShape.Glow => (MathF.Pow(Within(radius, 1, 1), 1.6f), 0),
            ParticleShape.Puff => (Within(radius, 0.8f + 0.12f * MathF.Abs(MathF.Sin(Turn(point) * 3)) + 0.05f * MathF.Sin(Turn(point) * 2), 0.4f), 0),
            ParticleShape.Spark => Cored(across.X * 1.5f + across.Y * across.Y, 0.35f),
            ParticleShape.Star => Cored(MathF.Pow(across.X, 0.55f) + MathF.Pow(across.Y, 0.55f), 0.1f),
            ParticleShape.Burst => Cored(radius / Spikes(Turn(point)), Crisp * 2),
            ParticleShape.Ring => (Within(radius, 0.96f, Crisp * 2) * MathF.Pow(1 - Within(radius, 0.92f, 0.28f), 2), 0),
            ParticleShape.Flame => Cored(Teardrop(point), 0.3f),
            ParticleShape.Disc => (Within(radius, 0.95f, Crisp * 2), 0),
            ParticleShape.Petal => (Within(MathF.Abs(point.X + 0.2f * point.Y * point.Y) * 2 + across.Y * across.Y, 0.92f, Crisp * 4), 0),
            ParticleShape.Shard => (Within(Math.Max(-point.Y - point.X * 0.3f, across.X * 1.1f + point.Y * 0.6f), 0.5f, Crisp * 2), 0),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };
    }

    /// <summary>A shape whose outline is where the distance reaches 1, with a white core of the same outline.</summary>
    private static (float Cover, float Heat) Cored(float distance, float softness) =>
        (Within(distance, 0.97f, softness), Within(distance, 0.62f, softness * 1.5f));

    /// <summary>
    /// Is 1 up to softness short of the edge and 0 from the edge outwards, with a smooth step
    /// between. Half way, depth 0.5 gives 0.25 * 2 = 0.5.
    /// </summary>
    private static float Within(float distance, float edge, float softness)
    {
        var depth = Math.Clamp((edge - distance) / softness, 0, 1);
        return depth * depth * (3 - 2 * depth);
    }

    /// <summary>
    /// Adding pi moves the angle to 0..tau, so Spikes can use it as an index without meeting
    /// negatives.
    /// </summary>
    private static float Turn(Vector2 point) => MathF.Atan2(point.Y, point.X) + MathF.PI;

    private static float Spikes(float turn)
    {
        ReadOnlySpan<float> lengths = [1, 0.62f, 0.86f, 0.55f, 0.97f, 0.7f, 0.58f, 0.9f, 0.66f];
        // One sector to a spike: a turn of pi gives 4.5, the middle of sector 4, where sharpness
        // is 1 and the length 0.97.
        var place = turn / MathF.Tau * lengths.Length;
        var sharpness = 1 - MathF.Abs(place % 1 * 2 - 1);
        // Between spikes the radius falls to 0.36. Mixing reciprocals keeps spikes thin: half way
        // up that one it gives about 0.53, not 0.67. The remainder wraps a full turn, where place
        // is 9, to the first length.
        return 1 / float.Lerp(1 / 0.36f, 1 / lengths[(int)place % lengths.Length], sharpness);
    }

    /// <summary>
    /// Below y = -0.35 it is a circle of radius 0.62; above, a swaying ellipse that narrows to a
    /// tip near y = 0.99. As 0.384 is about 0.62 squared, the halves meet without a step.
    /// </summary>
    private static float Teardrop(Vector2 point)
    {
        var rise = point.Y + 0.35f;
        var lean = point.X - 0.1f * MathF.Sin(point.Y * 4) * Math.Max(rise, 0);
        return rise < 0
            ? new Vector2(lean, rise).Length() / 0.62f
            : MathF.Sqrt(lean * lean / 0.384f + rise * rise / 1.8f) + MathF.Abs(lean) * rise * rise * 2;
    }
}
