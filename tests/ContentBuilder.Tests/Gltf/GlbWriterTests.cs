/*
 * Writes a skinned model to GLB bytes in memory and reads it back, checking nodes, mesh and
 * motion, then cuts the bytes short and expects a clear error. A last test spawns the bare
 * skeleton and checks which way it faces under the root angles used by menus.
 */
using TripleBout.ContentBuilder.Gltf;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Tests.Gltf;

public class GlbWriterTests
{
    private static readonly Mesh Triangle = new()
    {
        Positions = [new(0, 1, 0.5f), new(1, 1, 0.5f), new(0, 2, 0.5f)],
        Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        Colors = [0xff0000ff, 0xff00ff00, 0xffff0000],
        Indices = [0, 1, 2],
        Joints = [(uint)Bone.Hips, (uint)Bone.Chest, (uint)Bone.Head],
        Weights = [Vector4.UnitX, Vector4.UnitX, Vector4.UnitX],
        Material = new(Shading.Cel, Outline: 0.01f),
    };

    [Fact]
    public void A_skinned_model_and_its_motion_come_back_as_they_were_written()
    {
        // The second key differs on every axis, so swapped components or lost keys would show.
        BoneCurve nod = new("Head", [Quaternion.Identity, Rotation.FromAngles(30, 20, 10)], [Vector3.Zero, new(1, 2, 3)]);
        var written = new Model(Skeleton.Figure([Triangle]).Nodes, [new ClipMotion("nod", [nod])]);

        var read = GlbReader.Read(GlbWriter.Write(written));

        Assert.Equal(written.Nodes.Select(node => (node.Name, node.Parent, node.Position)), read.Nodes.Select(node => (node.Name, node.Parent, node.Position)));
        Assert.Equivalent(Triangle, Assert.Single(read.Nodes[0].Meshes));
        var curve = Assert.Single(read.Clip("nod")!.Motion.Curves);
        Assert.Equal(nod.Positions, curve.Positions);
        // The dot product of two unit quaternions is 1 when they are equal, which allows for
        // rounding. A negated quaternion would give -1 and fail, though it is the same rotation.
        Assert.Equal(1, Quaternion.Dot(nod.Rotations[1], curve.Rotations[1]), 1e-5f);
    }

    [Fact]
    public void A_truncated_file_is_reported_as_damaged()
    {
        var bytes = GlbWriter.Write(Skeleton.Figure([Triangle]));

        // The cuts leave nothing, less than the 12-byte GLB header, half the file, and all but the
        // last 8 bytes.
        Assert.All([0, 10, bytes.Length / 2, bytes.Length - 8], length => Assert.Throws<InvalidDataException>(() => GlbReader.Read(bytes[..length])));
    }

    [Fact]
    public void The_angles_that_menus_give_the_root_leave_a_figure_upright_and_facing_the_viewer()
    {
        // The run is made only for its effect, and before anything is spawned.
        _ = new Run(new RunOptions());
        var root = Skeleton.Figure([]).Spawn();
        root.LocalRotation = Rotation.FromAngles(270, 90, 0);

        var toe = root.Find("Hips/ThighR/ShinR/FootR/ToeR")!.WorldPosition;

        // Negating X and Z is a half turn about the vertical, so the toe keeps its height. It lies
        // off the axis, so a wrong turn would move it.
        Assert.True(Vector3.Distance(Skeleton.RestPosition(Bone.ToeR) * new Vector3(-1, 1, -1), toe) < 1e-4f);
    }
}
