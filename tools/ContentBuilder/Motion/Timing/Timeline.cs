using TripleBout.ContentBuilder.Motion.Posing;

namespace TripleBout.ContentBuilder.Motion.Timing;

/// <summary>Key poses on frames, and the poses between them.</summary>
public sealed class Timeline(Pose first)
{
    private const float StepLiftPerUnit = 0.3f;
    private const float HighestStep = 0.1f;

    // Speeds at the end of a span, as multiples of its mean speed.
    private const float Burst = 2.2f;
    private const float BodyLead = 1.4f;

    private readonly List<(int Frame, Pose Pose, Ease Ease)> keys = [(0, first, Ease.Smooth)];

    public int Length => keys[^1].Frame;

    public Pose First => keys[0].Pose;

    public Pose Last => keys[^1].Pose;

    /// <summary>The last key is the first again, and the motion flows through it.</summary>
    public bool Loops { get; set; }

    public void Add(int frames, Pose pose, Ease ease = Ease.Smooth) => keys.Add((Length + Math.Max(frames, 1), pose, ease));

    /// <summary>Ends the timeline at a frame, in the pose that it has there.</summary>
    public void EndAt(int frame)
    {
        var pose = At(frame);
        keys.RemoveAll(key => key.Frame >= frame);
        keys.Add((frame, pose, Ease.Smooth));
    }

    public Pose At(int frame)
    {
        var next = keys.FindIndex(key => key.Frame >= frame);
        if (next <= 0)
            return next == 0 ? First : Last;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (float)(frame - from.Frame) / (to.Frame - from.Frame);
        var pose = Pose.From(channel => new(Value(channel, 0), Value(channel, 1), Value(channel, 2), Value(channel, 3)));
        foreach (var side in Side.Both.Where(side => from.Pose.StandsOn(side) && to.Pose.StandsOn(side)))
        {
            // A foot that changes place on the floor steps there.
            var distance = (to.Pose[side.FootChannel] - from.Pose[side.FootChannel]).AsVector3().Length();
            pose[side.FootChannel] += Vector4.UnitY * MathF.Min(distance * StepLiftPerUnit, HighestStep) * 4 * t * (1 - t);
        }

        return pose;

        float Value(Channel channel, int part)
        {
            var (start, end) = (from.Pose[channel][part], to.Pose[channel][part]);
            var (leaving, arriving) = Speeds(next, channel, part);
            return Hermite(start, end, leaving, arriving, t);
        }
    }

    internal static float Hermite(float start, float end, float leaving, float arriving, float t) =>
        start + t * (leaving + t * (3 * (end - start) - 2 * leaving - arriving + t * (2 * (start - end) + leaving + arriving)));

    private (float Leaving, float Arriving) Speeds(int next, Channel channel, int part)
    {
        var frames = keys[next].Frame - keys[next - 1].Frame;
        var change = Slope(next, channel, part) * frames;
        var (leaving, arriving) = (Flow(next - 1, channel, part) * frames, Flow(next, channel, part) * frames);
        return keys[next].Ease switch
        {
            _ when channel == Channel.Turn => (leaving, arriving),
            Ease.Out => (Burst * change, arriving),
            Ease.In => (leaving, Burst * change),
            Ease.Strike when channel is Channel.Hips or Channel.Pelvis => (BodyLead * change, arriving),
            Ease.Strike => (leaving / 2, BodyLead * change),
            _ => (leaving, arriving),
        };
    }

    /// <summary>The speed through a key. The harmonic mean of both sides never overshoots, so a planted foot stays still.</summary>
    private float Flow(int key, Channel channel, int part)
    {
        var (before, after) = (Slope(key, channel, part), Slope(key + 1, channel, part));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int into, Channel channel, int part)
    {
        if (into == 0 || into == keys.Count)
            return Loops ? Slope(into == 0 ? keys.Count - 1 : 1, channel, part) : 0;
        return (keys[into].Pose[channel][part] - keys[into - 1].Pose[channel][part]) / (keys[into].Frame - keys[into - 1].Frame);
    }
}
