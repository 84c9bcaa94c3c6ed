using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>A fighter of middling build as a few balls on the bones: what blows land on, and what rests on the floor.</summary>
public static class BodyShape
{
    private static readonly (Bone Bone, Vector3 Offset, float Radius)[] TrunkBalls =
    [
        (Bone.Hips, default, 0.17f),
        (Bone.Spine, default, 0.17f),
        (Bone.Chest, new(0, 0.08f, 0), 0.18f),
        (Bone.Head, new(0, 0.15f, 0), 0.17f),
    ];

    private static readonly (Bone Bone, Vector3 Offset, float Radius)[] LegBalls =
    [
        .. Side.Both.SelectMany(side => new (Bone, Vector3, float)[]
        {
            (side.Thigh, new(0, -0.2f, 0), 0.11f),
            (side.Shin, default, 0.08f),
            (side.Foot, default, 0.06f),
        }),
    ];

    public static IEnumerable<(Vector3 Centre, float Radius)> Trunk(Figure figure) => Place(TrunkBalls, figure);

    public static IEnumerable<(Vector3 Centre, float Radius)> TrunkAndLegs(Figure figure) => Trunk(figure).Concat(Place(LegBalls, figure));

    /// <summary>The height of the lowest point of trunk and legs.</summary>
    public static float Lowest(Figure figure) => TrunkAndLegs(figure).Min(ball => ball.Centre.Y - ball.Radius);

    private static IEnumerable<(Vector3, float)> Place((Bone Bone, Vector3 Offset, float Radius)[] balls, Figure figure) =>
        balls.Select(ball => (figure.Position(ball.Bone) + figure.Rotation(ball.Bone).Turn(ball.Offset), ball.Radius));
}
