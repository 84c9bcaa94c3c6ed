/*
 * Turns the bytes of a glTF binary into a Model, mirrored from glTF's space into the engine's by
 * GltfSpace. Read parses the file, then ReadNodes builds the tree with its meshes and materials,
 * and ReadMotion makes one motion of each animation. Nodes with a skin do not become model nodes;
 * their meshes move to the root.
 */
using SharpGLTF.Schema2;
using TripleBout.Engine.Clips;
using Gltf = SharpGLTF.Schema2;

namespace TripleBout.Engine.Models;

/// <summary>Reads the glTF binaries that the content build writes.</summary>
public static class GlbReader
{
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Model Read(byte[] bytes)
    {
        try
        {
            var file = ModelRoot.ParseGLB(bytes);
            // The collection expressions run every lazy query inside the try, so a fault in any
            // mesh, material or animation is caught below.
            return new Model(ReadNodes(file), [.. file.LogicalAnimations.Select(ReadMotion)]);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The library reports damage through many exception types; callers need only one.
            throw new InvalidDataException($"Not a sound glTF binary: {error.Message.Split('\n')[0]}", error);
        }
    }

    private static ModelNode[] ReadNodes(ModelRoot file)
    {
        var skinned = file.LogicalNodes.Where(node => node.Skin is not null).ToArray();
        // The root takes the skinned meshes after its own, without their holders' transforms,
        // since skinned vertices are in model space.
        return [.. file.LogicalNodes.Except(skinned).Select(node => ReadNode(node, node.VisualParent is null ? [node, .. skinned] : [node]))];
    }

    private static ModelNode ReadNode(Node node, Node[] meshHolders)
    {
        var local = node.LocalTransform.GetDecomposed();
        // The parent index counts the file's whole node list, so it fits the result only if
        // skinned nodes come after all the parents.
        return new ModelNode(node.Name, node.VisualParent?.LogicalIndex ?? -1, GltfSpace.Mirror(local.Translation), GltfSpace.Mirror(local.Rotation))
        {
            Scale = local.Scale,
            Meshes = [.. meshHolders.SelectMany(holder => holder.Mesh?.Primitives ?? []).Select(ReadMesh)],
        };
    }

    /// <summary>
    /// Positions, normals and colours are required; texture coordinates, joints and weights may be
    /// missing. Mirroring z reverses the winding, so MirrorTriangles turns 0, 1, 2 into 0, 2, 1.
    /// </summary>
    private static Mesh ReadMesh(MeshPrimitive primitive) => new()
    {
        Positions = [.. primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(GltfSpace.Mirror)],
        Normals = [.. primitive.GetVertexAccessor("NORMAL").AsVector3Array().Select(GltfSpace.Mirror)],
        Colors = ReadPacked(primitive.GetVertexAccessor("COLOR_0")),
        Indices = GltfSpace.MirrorTriangles([.. primitive.GetIndices().Select(index => (int)index)]),
        TextureCoordinates = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().ToArray(),
        Joints = primitive.GetVertexAccessor("JOINTS_0") is { } joints ? ReadPacked(joints) : null,
        Weights = primitive.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array().ToArray(),
        Material = ReadMaterial(primitive.Material),
    };

    /// <summary>
    /// Takes four bytes per element as one number, which requires elements of exactly that size
    /// with no stride between them.
    /// </summary>
    private static uint[] ReadPacked(Accessor accessor) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(accessor.SourceBufferView.Content.AsSpan(accessor.ByteOffset, accessor.Count * 4)).ToArray();

    /// <summary>
    /// The material's name must be that of a Shading member, such as "Cel"; any other makes the
    /// whole read fail.
    /// </summary>
    private static Material ReadMaterial(Gltf.Material material) => new(
        Enum.Parse<Shading>(material.Name),
        material.Extras?["outline"]?.GetValue<float>() ?? 0,
        material.FindChannel("BaseColor")?.Texture is { } texture ? new Drawing.Texture(texture.PrimaryImage.Content.Content.ToArray()) : null);

    private static ClipMotion ReadMotion(Animation animation) => new(
        animation.Name,
        [
            .. animation.Channels.GroupBy(channel => channel.TargetNode).Select(channels => new BoneCurve(
                channels.Key.Name,
                [.. Keys(channels, PropertyPath.rotation, channel => channel.GetRotationSampler()).Select(GltfSpace.Mirror)],
                [.. Keys(channels, PropertyPath.translation, channel => channel.GetTranslationSampler()).Select(GltfSpace.Mirror)])),
        ]);

    /// <summary>
    /// Key times are dropped; only the values and their order remain.
    /// </summary>
    private static IEnumerable<T> Keys<T>(IEnumerable<AnimationChannel> channels, PropertyPath path, Func<AnimationChannel, IAnimationSampler<T>> sampler) =>
        channels.Where(channel => channel.TargetNodePath == path).SelectMany(channel => sampler(channel).GetLinearKeys()).Select(key => key.Value);
}
