using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;

namespace TripleBout.Layouts.Arena;

/// <summary>The scenery of an arena whose file is missing or damaged: a plain floor under the fight line, so that the fight can be played.</summary>
public static class StandInFloor
{
    private const float HalfWidth = 40;
    private const float HalfDepth = 30;

    public static Model Build()
    {
        var floor = Color.FromHex("#6e6a64").Packed;
        var mesh = new Mesh
        {
            Positions = [new(-HalfWidth, 0, -HalfDepth), new(-HalfWidth, 0, HalfDepth), new(HalfWidth, 0, HalfDepth), new(HalfWidth, 0, -HalfDepth)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [floor, floor, floor, floor],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        return new Model([new ModelNode("StandInFloor", -1, Vector3.Zero, Quaternion.Identity) { Meshes = [mesh] }]);
    }
}
