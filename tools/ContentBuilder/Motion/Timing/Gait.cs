using TripleBout.ContentBuilder.Motion.Posing;
using TripleBout.Engine.Clips;

namespace TripleBout.ContentBuilder.Motion.Timing;

/// <summary>The footwork of a walk or run on the spot: a planted foot passes back at the speed at which the game moves the figure.</summary>
public sealed class Gait
{
    private const float Track = 0.12f;

    public float Speed { get; init; }

    /// <summary>The part of the cycle for which each foot is on the floor.</summary>
    public float Planted { get; init; }

    public float Lift { get; init; }

    /// <summary>How far the hips rise over the planted foot; in a run they sink.</summary>
    public float Bob { get; init; }

    public Pose Apply(Pose pose, int frame, int frames)
    {
        var stepping = pose.Copy();
        var stride = Speed * Planted * frames / ClipMotion.FramesPerSecond;
        var cycle = (float)frame / frames;
        foreach (var side in Side.Both)
        {
            var phase = (cycle + side.Index * 0.5f) % 1;
            var swing = MathF.Max(phase - Planted, 0) / (1 - Planted);
            var forward = phase < Planted ? 0.5f - phase / Planted : SwingForward(swing);
            stepping[side.FootChannel] = new(Track, Lift * MathF.Sin(MathF.PI * MathF.Pow(swing, 0.8f)), stride * forward, 20);
        }

        stepping[Channel.Hips] += Vector4.UnitY * Bob * MathF.Cos(2 * MathF.Tau * (cycle - Planted / 2));
        return stepping;
    }

    // The foot leaves and meets the floor at the floor's own speed.
    private float SwingForward(float swing)
    {
        var slope = -(1 - Planted) / Planted;
        return Timeline.Hermite(-0.5f, 0.5f, slope, slope, swing);
    }
}
