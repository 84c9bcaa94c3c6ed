using TripleBout.Engine.Models;

namespace TripleBout.Harness;

/// <summary>
/// A spawned figure's head, trunk and what its hands hold, as the vertices that are drawn, so that a measure of how near two
/// figures come sees the hat, the face, a sumo's belly and the weapon as they are, whatever the build.
/// </summary>
public sealed class FigureVolumes
{
    /// <summary>A point further than this from the other's surface is taken to be clear of it.</summary>
    private const float Reach = 0.25f;

    private static readonly string[] TrunkBones = ["Hips", "Spine", "Chest", "Neck", "Head"];

    private readonly Dictionary<string, SceneObject> bones = [];
    private readonly List<(MeshView View, int Index)> held = [];
    private readonly List<(MeshView View, int Index)> head = [];
    private readonly List<(MeshView View, int Index)> trunk = [];

    public FigureVolumes(SceneObject figure)
    {
        foreach (var part in figure.Tree())
            bones.TryAdd(part.Name, part);
        foreach (var view in figure.GetAllBelow<MeshView>())
        {
            if (view.Skin is not { } skin)
                continue;
            for (var i = 0; i < view.Mesh.Positions.Length; i++)
            {
                // A vertex belongs to the bone that moves it most.
                var weights = view.Mesh.Weights![i];
                var most = new[] { weights.X, weights.Y, weights.Z, weights.W }.Index().MaxBy(share => share.Item).Index;
                var bone = skin.Bones[(int)(view.Mesh.Joints![i] >> (8 * most)) & 0xff].Name;
                if (bone is "PropL" or "PropR")
                    held.Add((view, i));
                if (bone == "Head")
                    head.Add((view, i));
                if (TrunkBones.Contains(bone))
                    trunk.Add((view, i));
            }
        }
    }

    public bool Holds => held.Count > 0;

    /// <summary>The middle of the head, where the face, the crown and the ears are about as far.</summary>
    public Vector3 HeadMiddle => bones["Head"].WorldPosition + Vector3.Transform(new(0, 0.15f, 0), bones["Head"].WorldRotation);

    /// <summary>Where the held things' vertices are now.</summary>
    public List<Vector3> HeldPoints() => [.. Place(held).Select(vertex => vertex.Position)];

    /// <summary>How far the held things stay outside the other's head and trunk; below zero, how deep inside they go.</summary>
    public float HeldClearOf(FigureVolumes other) => Clearance(Place(held), Place(other.trunk));

    /// <summary>The same for the head, hair and hat.</summary>
    public float HeadClearOf(FigureVolumes other) => Clearance(Place(head), Place(other.trunk));

    /// <summary>Each point's distance from the nearest vertex of the surface, below zero where it lies behind that vertex.</summary>
    private static float Clearance(List<(Vector3 Position, Vector3 Normal)> points, List<(Vector3 Position, Vector3 Normal)> surface)
    {
        var box = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Position)).Grown(Reach);
        var near = surface.Where(vertex => Vector3.Clamp(vertex.Position, box.Min, box.Max) == vertex.Position).ToList();
        var least = Reach;
        foreach (var (point, _) in points)
        {
            var (nearest, distance) = (-1, float.MaxValue);
            for (var i = 0; i < near.Count; i++)
            {
                var squared = Vector3.DistanceSquared(point, near[i].Position);
                if (squared < distance)
                    (nearest, distance) = (i, squared);
            }

            if (nearest < 0)
                continue;
            var away = point - near[nearest].Position;
            least = MathF.Min(least, Vector3.Dot(away, near[nearest].Normal) < 0 ? -away.Length() : away.Length());
        }

        return least;
    }

    /// <summary>The vertices as they are posed now.</summary>
    private static List<(Vector3 Position, Vector3 Normal)> Place(List<(MeshView View, int Index)> vertices)
    {
        Dictionary<Skin, Matrix4x4[]> poses = [];
        List<(Vector3, Vector3)> placed = new(vertices.Count);
        foreach (var (view, i) in vertices)
        {
            var skin = view.Skin!;
            if (!poses.TryGetValue(skin, out var pose))
                poses[skin] = pose = skin.Pose().ToArray();
            var (joints, weights) = (view.Mesh.Joints![i], view.Mesh.Weights![i]);
            var blend = (pose[(byte)joints] * weights.X) + (pose[(byte)(joints >> 8)] * weights.Y)
                + (pose[(byte)(joints >> 16)] * weights.Z) + (pose[(byte)(joints >> 24)] * weights.W);
            placed.Add((Vector3.Transform(view.Mesh.Positions[i], blend), Vector3.TransformNormal(view.Mesh.Normals[i], blend)));
        }

        return placed;
    }
}
