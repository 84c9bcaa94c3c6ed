namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>
/// A hand's place as it is animated: two angles away from the middle of the arm's range, a reach, and the elbow's lift.
/// A straight line between two of these is an arc about the shoulder that passes in front of the body, never through it.
/// </summary>
public static class HandTarget
{
    private static readonly Quaternion ToMiddle = Turning.About(Vector3.UnitY, 45);

    /// <param name="written">Out, up, forward, and the elbow's lift.</param>
    public static Vector4 From(Vector4 written)
    {
        var offset = Quaternion.Inverse(ToMiddle).Turn(written.AsVector3());
        var aside = new Vector2(offset.X, offset.Y);
        var angles = aside == Vector2.Zero ? aside : Vector2.Normalize(aside) * MathF.Atan2(aside.Length(), offset.Z);
        return new(angles, offset.Length(), written.W);
    }

    /// <summary>Out, up and forward from the shoulder, in arm lengths.</summary>
    public static Vector3 Offset(Vector4 target)
    {
        var angles = new Vector2(target.X, target.Y);
        var aside = angles == Vector2.Zero ? angles : Vector2.Normalize(angles) * MathF.Sin(angles.Length());
        return ToMiddle.Turn(new(aside, MathF.Cos(angles.Length()))) * MathF.Min(target.Z, 1);
    }
}
