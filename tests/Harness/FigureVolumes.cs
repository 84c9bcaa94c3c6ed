using TripleBout.Engine.Models;

namespace TripleBout.Harness;

/// <summary>
/// A spawned figure's trunk and legs as balls on its bones, and its head and what its hands hold as the real vertices that
/// move with those bones alone, so that a measure of how near two figures come sees the hat, the face and the weapon as drawn.
/// </summary>
public sealed class FigureVolumes
{
    /// <summary>A middling build: the bone, the ball's centre in the bone's own axes, and its radius.</summary>
    private static readonly (string Bone, Vector3 Offset, float Radius)[] Body =
    [
        ("Hips", default, 0.17f), ("Spine", default, 0.17f), ("Chest", new(0, 0.08f, 0), 0.18f), ("Head", new(0, 0.15f, 0), 0.17f),
        ("ThighL", new(0, -0.2f, 0), 0.11f), ("ShinL", default, 0.08f), ("ThighR", new(0, -0.2f, 0), 0.11f), ("ShinR", default, 0.08f),
    ];

    /// <summary>The face, the crown and the ears lie this far from the middle of the head.</summary>
    private const float HeadRadius = 0.13f;

    private readonly Dictionary<string, SceneObject> bones = [];
    private readonly List<(Skin Skin, int Bone, Vector3 Point)> held = [];
    private readonly List<(Skin Skin, int Bone, Vector3 Point)> head = [];

    public FigureVolumes(SceneObject figure)
    {
        foreach (var part in figure.Tree())
            bones.TryAdd(part.Name, part);
        foreach (var view in figure.GetAllBelow<MeshView>())
        {
            if (view.Skin is not { } skin)
                continue;
            var mesh = view.Mesh;
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                // A vertex that moves with one bone alone belongs to it, and not to the joint before it.
                var joint = (int)(mesh.Joints![i] & 0xff);
                if (mesh.Weights![i].X < 0.99f)
                    continue;
                var list = skin.Bones[joint].Name switch
                {
                    "PropL" or "PropR" => held,
                    "Head" => head,
                    _ => null,
                };
                list?.Add((skin, joint, mesh.Positions[i]));
            }
        }
    }

    public bool Holds => held.Count > 0;

    /// <summary>How far the held things' deepest point lies outside the other's body; below zero, how deep inside.</summary>
    public float HeldClearOf(FigureVolumes other) => other.ClearanceOf(Place(held));

    /// <summary>The same for the head, hair and hat.</summary>
    public float HeadClearOf(FigureVolumes other) => other.ClearanceOf(Place(head));

    /// <summary>How far the held things stay outside the figure's own head.</summary>
    public float HeldClearOfOwnHead()
    {
        var middle = Centre("Head", new(0, 0.15f, 0));
        return Place(held).Min(point => Vector3.Distance(point, middle)) - HeadRadius;
    }

    private float ClearanceOf(List<Vector3> points)
    {
        var least = float.MaxValue;
        foreach (var (bone, offset, radius) in Body)
        {
            var centre = Centre(bone, offset);
            foreach (var point in points)
                least = MathF.Min(least, Vector3.Distance(point, centre) - radius);
        }

        return least;
    }

    private Vector3 Centre(string bone, Vector3 offset) => bones[bone].WorldPosition + Vector3.Transform(offset, bones[bone].WorldRotation);

    private static List<Vector3> Place(List<(Skin Skin, int Bone, Vector3 Point)> points)
    {
        Dictionary<Skin, Matrix4x4[]> poses = [];
        List<Vector3> placed = new(points.Count);
        foreach (var (skin, bone, point) in points)
        {
            if (!poses.TryGetValue(skin, out var pose))
                poses[skin] = pose = skin.Pose().ToArray();
            placed.Add(Vector3.Transform(point, pose[bone]));
        }

        return placed;
    }
}
