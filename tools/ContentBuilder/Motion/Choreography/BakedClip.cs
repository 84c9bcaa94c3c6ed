using TripleBout.ContentBuilder.Motion.Posing;
using TripleBout.ContentBuilder.Motion.Timing;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Clips;

namespace TripleBout.ContentBuilder.Motion.Choreography;

/// <summary>A clip solved at every frame.</summary>
/// <param name="File">The source that it comes from.</param>
public sealed record BakedClip(string Name, string File, IReadOnlyList<Figure> Frames)
{
    private static readonly Bone[] SlidingBones = [Bone.Hips, Bone.PropL, Bone.PropR];

    public int LastFrame => Frames.Count - 1;

    public static BakedClip Bake(string name, string file, Timeline timeline, Gait? gait = null) => new(name, file,
    [
        .. Enumerable.Range(0, timeline.Length + 1)
            .Select(frame => PoseSolver.Solve(gait?.Apply(timeline.At(frame), frame, timeline.Length) ?? timeline.At(frame))),
    ]);

    /// <summary>The curves of every bone but the root, which belongs to the game.</summary>
    public ClipMotion ToMotion() => new(Name, [.. Skeleton.Bones.Where(bone => bone != Bone.Bip001).Select(Curve)]);

    private BoneCurve Curve(Bone bone)
    {
        var placings = Frames.Select(figure => figure.Local(bone)).ToArray();
        var rotations = Array.ConvertAll(placings, placing => placing.Rotation);

        // Of the two quaternions for a rotation, keep the one nearer the frame before.
        for (var i = 1; i < rotations.Length; i++)
            rotations[i] *= Quaternion.Dot(rotations[i], rotations[i - 1]) < 0 ? -1 : 1;
        return new(bone.ToString(), rotations, SlidingBones.Contains(bone) ? Array.ConvertAll(placings, placing => placing.Position) : []);
    }
}
