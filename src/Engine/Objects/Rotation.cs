namespace TripleBout.Engine.Objects;

/// <summary>Rotations as angles in degrees, applied about z, then x, then y.</summary>
public static class Rotation
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles of a rotation, each in -180..180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }
}
