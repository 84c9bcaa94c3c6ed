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

    private readonly Dictionary<string, SceneObject> bones = [];
    private readonly List<(Skin Skin, int Bone, Vector3 Point)> held = [];
    private readonly List<(Skin Skin, int Bone, Vector3 Point)> head = [];
    private readonly List<(Skin Skin, int Bone, Vector3 Point)> headNormals = [];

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
                if (list == head)
                    headNormals.Add((skin, joint, mesh.Normals[i]));
            }
        }
    }

    public bool Holds => held.Count > 0;

    /// <summary>The middle of the head, where the face, the crown and the ears are about as far.</summary>
    public Vector3 HeadMiddle => Centre("Head", new(0, 0.15f, 0));

    /// <summary>Where the held things' vertices are now.</summary>
    public List<Vector3> HeldPoints() => Place(held);

    /// <summary>How far the held things' deepest point lies outside the other's body; below zero, how deep inside.</summary>
    public float HeldClearOf(FigureVolumes other) => other.ClearanceOf(Place(held));

    /// <summary>The same for the head, hair and hat.</summary>
    public float HeadClearOf(FigureVolumes other) => other.ClearanceOf(Place(head));

    /// <summary>
    /// How far the held things stay outside the figure's own head: each point's distance from the nearest point of the
    /// head's surface, below zero where it lies behind that surface.
    /// </summary>
    public float HeldClearOfOwnHead()
    {
        var (surface, outward) = (Place(head), Place(headNormals, directions: true));
        var least = float.MaxValue;
        foreach (var point in Place(held))
        {
            var nearest = 0;
            for (var i = 1; i < surface.Count; i++)
            {
                if (Vector3.DistanceSquared(point, surface[i]) < Vector3.DistanceSquared(point, surface[nearest]))
                    nearest = i;
            }

            var away = point - surface[nearest];
            least = MathF.Min(least, Vector3.Dot(away, outward[nearest]) < 0 ? -away.Length() : away.Length());
        }

        return least;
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

    /// <param name="directions">Turns the vectors, as normals, without moving them.</param>
    private static List<Vector3> Place(List<(Skin Skin, int Bone, Vector3 Point)> points, bool directions = false)
    {
        Dictionary<Skin, Matrix4x4[]> poses = [];
        List<Vector3> placed = new(points.Count);
        foreach (var (skin, bone, point) in points)
        {
            if (!poses.TryGetValue(skin, out var pose))
                poses[skin] = pose = skin.Pose().ToArray();
            placed.Add(directions ? Vector3.TransformNormal(point, pose[bone]) : Vector3.Transform(point, pose[bone]));
        }

        return placed;
    }
}
