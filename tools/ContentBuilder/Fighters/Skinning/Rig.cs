using TripleBout.ContentBuilder.Fighters.Tailoring;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Fighters.Skinning;

/// <summary>Where each body part stands on the skeleton. Parts are drawn in centimetres, each in a space that suits it.</summary>
/// <param name="shoulders">How many centimetres further out than the skeleton's each arm hangs.</param>
public sealed class Rig(float shoulders)
{
    public const float Centimetre = 0.01f;

    private const float HeadScale = 1.14f;

    /// <summary>The middle of the head, in model space.</summary>
    public static Vector3 HeadCentre { get; } = Skeleton.RestPosition(Bone.Head) + new Vector3(0, 0.14f, 0.015f);

    /// <summary>From a part's own space to model space.</summary>
    public Matrix4x4 Placing(BodyPart part, Side side)
    {
        var upArm = Vector3.Normalize(Skeleton.RestPosition(Bone.UpperArmR) - Skeleton.RestPosition(Bone.HandR));
        var backOfHand = new Vector3(upArm.Y, -upArm.X, 0);
        var (hip, ankle) = (Skeleton.RestPosition(Bone.ThighR), Skeleton.RestPosition(Bone.FootR));
        var legLean = (hip - ankle) / (hip.Y - ankle.Y);
        var spread = Vector3.UnitX * shoulders * Centimetre;
        var placing = part switch
        {
            BodyPart.Head => Matrix4x4.CreateScale(HeadScale) * Axes(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, HeadCentre),
            BodyPart.Arm => Axes(backOfHand, upArm, Vector3.UnitZ, Skeleton.RestPosition(Bone.UpperArmR) + spread),
            BodyPart.Prop => Axes(backOfHand, Vector3.UnitZ, -upArm, Skeleton.RestPosition(Bone.PropR) + spread),

            // Sheared, not turned: the leg lies along y, and the sole stays flat on the floor.
            BodyPart.Leg => Axes(Vector3.UnitX, legLean, Vector3.UnitZ, ankle - legLean * ankle.Y),
            _ => Matrix4x4.CreateScale(Centimetre),
        };
        return side == Side.Left ? placing * Matrix4x4.CreateScale(-1, 1, 1) : placing;
    }

    /// <summary>The skeleton, with this figure's shoulder width, carrying the meshes.</summary>
    public Model Carrying(IReadOnlyList<Mesh> meshes) => new([.. Skeleton.Figure(meshes).Nodes.Select(Widened)]);

    private static Matrix4x4 Axes(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) =>
        Matrix4x4.Create(new Vector4(x * Centimetre, 0), new Vector4(y * Centimetre, 0), new Vector4(z * Centimetre, 0), new Vector4(origin, 1));

    private ModelNode Widened(ModelNode node, int index) => (Bone)index is Bone.UpperArmL or Bone.UpperArmR
        ? node with { Position = node.Position + Vector3.UnitX * MathF.Sign(node.Position.X) * shoulders * Centimetre }
        : node;
}
