namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>The rotations from which poses are built. Angles are in degrees.</summary>
internal static class Turning
{
    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>Twists first, so that a lean is towards the opponent however far the body is turned.</summary>
    public static Quaternion LeanTwistTilt(Vector4 angles) => About(Vector3.UnitX, angles.X) * About(Vector3.UnitZ, angles.Z) * About(Vector3.UnitY, angles.Y);

    /// <summary>The shortest turn from one unit vector to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), MathF.Max(1 + Vector3.Dot(from, to), 1e-4f)));

    /// <summary>The rotation that takes z to a direction and x to a hinge at right angles to it.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 hinge)
    {
        var up = Vector3.Cross(direction, hinge);
        return Quaternion.CreateFromRotationMatrix(
            new(hinge.X, hinge.Y, hinge.Z, 0, up.X, up.Y, up.Z, 0, direction.X, direction.Y, direction.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one bound to the other.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
