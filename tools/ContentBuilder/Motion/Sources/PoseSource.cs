namespace TripleBout.ContentBuilder.Motion.Sources;

/// <summary>
/// A pose as it is written: only the parts that it changes. Lengths are in model units and angles in degrees.
/// A limb's first number counts away from the body, so that left and right read alike.
/// </summary>
public class PoseSource
{
    /// <summary>Moves the whole figure, feet included: right, up, forward.</summary>
    public Vector4? At { get; init; }

    /// <summary>Turns the whole figure to its right, about the hips.</summary>
    public float? Spin { get; init; }

    /// <summary>Turns the whole figure head first, about the hips.</summary>
    public float? Flip { get; init; }

    /// <summary>From where the hips are when standing straight: right, up, forward.</summary>
    public Vector4? Hips { get; init; }

    /// <summary>Lean forward, twist to the right, tilt to the left. Pelvis and head follow part of the way unless they are given.</summary>
    public Vector4? Chest { get; init; }

    public Vector4? Pelvis { get; init; }

    public Vector4? Head { get; init; }

    /// <summary>From the shoulder, in arm lengths: out, up, forward; and how far the elbow is lifted.</summary>
    public Vector4? HandL { get; init; }

    public Vector4? HandR { get; init; }

    /// <summary>Where the held prop points: out, up, forward; and how far it is slid through the fist.</summary>
    public Vector4? AimL { get; init; }

    public Vector4? AimR { get; init; }

    /// <summary>Puts the left hand on the right hand's prop, this far along it.</summary>
    public float? Grip { get; init; }

    /// <summary>The sole, from the point on the floor where the fighter stands: out, up, forward; and how far the toes are pulled back.</summary>
    public Vector4? FootL { get; init; }

    public Vector4? FootR { get; init; }
}
