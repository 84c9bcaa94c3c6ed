/*
 * Builds a glTF file in memory from one model and returns its bytes. Write makes a writer for that
 * model alone, adds the nodes with their meshes, then the motions, which look their bones up among
 * those nodes. Positions, normals, rotations and triangles all pass through GltfSpace on the way,
 * so anything new that has a direction or a place must do so as well.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Models;
using Material = TripleBout.Engine.Models.Material;
using Mesh = TripleBout.Engine.Models.Mesh;
using Schema = SharpGLTF.Schema2;

namespace TripleBout.ContentBuilder.Gltf;

/// <summary>Writes a model, with its meshes and motions, as the glTF binary that <see cref="GlbReader"/> reads.</summary>
public sealed class GlbWriter
{
    private readonly ModelRoot file = ModelRoot.CreateModel();
    /// <summary>
    /// In the order of the model's nodes, so that an index into one list, such as a parent or a
    /// joint, holds for the other.
    /// </summary>
    private readonly List<Node> nodes = [];

    private GlbWriter()
    {
    }

    public static byte[] Write(Model model)
    {
        var writer = new GlbWriter();
        writer.AddNodes(model);
        foreach (var motion in model.Motions)
            writer.AddMotion(motion);
        return writer.file.WriteGLB().ToArray();
    }

    private void AddNodes(Model model)
    {
        var scene = file.DefaultScene = file.UseScene(0);
        foreach (var source in model.Nodes)
        {
            // A parent must come before its children in the model, since it is looked up among the
            // nodes made so far.
            var node = source.Parent < 0 ? scene.CreateNode(source.Name) : nodes[source.Parent].CreateNode(source.Name);
            node.LocalTransform = new(source.Scale, Unit(source.Rotation), GltfSpace.Mirror(source.Position));
            node.Mesh = AddMeshes(source.Meshes.Where(mesh => !mesh.IsSkinned));
            nodes.Add(node);
        }

        // glTF wants skinned meshes on a node of their own, outside the skeleton.
        if (AddMeshes(model.Nodes.SelectMany(node => node.Meshes).Where(mesh => mesh.IsSkinned)) is { } skinned)
        {
            var holder = scene.CreateNode("Skinned");
            holder.Mesh = skinned;
            holder.Skin = file.CreateSkin();
            // Binding takes the joints' present placing as the rest pose, so it must follow the
            // loop that sets their transforms. The holder itself isn't in the list and so is no
            // joint.
            holder.Skin.BindJoints(Matrix4x4.Identity, [.. nodes]);
        }
    }

    /// <summary>
    /// Makes one glTF mesh with a primitive for each mesh that has triangles, or returns null if
    /// there are none, which leaves the node without a mesh.
    /// </summary>
    private Schema.Mesh? AddMeshes(IEnumerable<Mesh> meshes)
    {
        Schema.Mesh? group = null;
        foreach (var mesh in meshes.Where(mesh => mesh.Indices.Length > 0))
            Fill((group ??= file.CreateMesh()).CreatePrimitive(), mesh);
        return group;
    }

    private void Fill(MeshPrimitive primitive, Mesh mesh)
    {
        AddAttribute(primitive, "POSITION", Array.ConvertAll(mesh.Positions, GltfSpace.Mirror), new(DimensionType.VEC3));
        AddAttribute(primitive, "NORMAL", Array.ConvertAll(mesh.Normals, GltfSpace.Mirror), new(DimensionType.VEC3));
        // Normalised, so a byte of 255 reads as 1. The joints below are plain byte indices, which
        // reach only nodes 0 to 255.
        AddAttribute(primitive, "COLOR_0", mesh.Colors, new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true));
        AddAttribute(primitive, "TEXCOORD_0", mesh.TextureCoordinates, new(DimensionType.VEC2));
        AddAttribute(primitive, "JOINTS_0", mesh.Joints, new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE));
        AddAttribute(primitive, "WEIGHTS_0", mesh.Weights, new(DimensionType.VEC4));

        var indices = file.CreateAccessor();
        // Mirroring the points reverses the way each triangle winds, so the indices have to be
        // mirrored along with them or faces would point inwards.
        var view = AddView(GltfSpace.MirrorTriangles(mesh.Indices), BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(view, 0, mesh.Indices.Length, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);
        primitive.Material = AddMaterial(mesh.Material);
    }

    private void AddAttribute<T>(MeshPrimitive primitive, string name, T[]? values, AttributeFormat format)
        where T : struct
    {
        // An array that the mesh lacks, such as the weights of a rigid one, is left out of the
        // file.
        if (values is null)
            return;
        var accessor = file.CreateAccessor();
        accessor.SetVertexData(AddView(values, BufferMode.ARRAY_BUFFER), 0, values.Length, format);
        primitive.SetVertexAccessor(name, accessor);
    }

    /// <summary>
    /// Copies the values as they lie in memory, so the layout of T must match the format given for
    /// the accessor.
    /// </summary>
    private BufferView AddView<T>(T[] values, BufferMode mode)
        where T : struct => file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    private Schema.Material AddMaterial(Material source)
    {
        // The standard material has no field for shading or outline: the first travels as the
        // material's name, the second in its extras.
        var material = file.CreateMaterial(source.Shading.ToString());
        material.InitializePBRMetallicRoughness();
        material.Extras = new JsonObject { ["outline"] = source.Outline };
        if (source.Texture is not null)
            material.FindChannel("BaseColor")!.Value.SetTexture(0, file.UseImage(source.Texture.Png));
        return material;
    }

    private void AddMotion(ClipMotion motion)
    {
        var animation = file.CreateAnimation(motion.Name);
        foreach (var curve in motion.Curves)
        {
            // Bones are matched by name and the first match wins, so names in a model must be
            // unique.
            var node = nodes.Find(candidate => candidate.Name == curve.Bone)
                ?? throw new ArgumentException($"Motion \"{motion.Name}\" moves \"{curve.Bone}\", which the model lacks.");
            // A curve without rotations or positions gets no such channel, and the node keeps its
            // own value there.
            if (curve.Rotations.Length > 0)
                animation.CreateRotationChannel(node, Keys(curve.Rotations, Unit));
            if (curve.Positions.Length > 0)
                animation.CreateTranslationChannel(node, Keys(curve.Positions, GltfSpace.Mirror));
        }
    }

    private static Quaternion Unit(Quaternion rotation) => GltfSpace.Mirror(Quaternion.Normalize(rotation));

    /// <summary>
    /// Keys are in seconds: at 30 frames a second, say, frame 15 would lie at 0.5.
    /// </summary>
    private static Dictionary<float, T> Keys<T>(T[] frames, Func<T, T> convert) =>
        frames.Index().ToDictionary(frame => frame.Index / ClipMotion.FramesPerSecond, frame => convert(frame.Item));
}
