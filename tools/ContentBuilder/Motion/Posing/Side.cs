using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>The bones and channels of one side of the body.</summary>
/// <param name="Sign">The direction along x that is away from the body.</param>
/// <param name="LongestProp">How far any fighter's prop reaches from this fist: clips are shared, so all of them must clear the floor.</param>
public sealed record Side(int Index, float Sign, Bone UpperArm, Bone Thigh, float LongestProp)
{
    public static Side Left { get; } = new(0, -1, Bone.UpperArmL, Bone.ThighL, 0.58f);

    public static Side Right { get; } = new(1, 1, Bone.UpperArmR, Bone.ThighR, 0.9f);

    public static IReadOnlyList<Side> Both { get; } = [Left, Right];

    public Bone Shoulder => UpperArm - 1;

    public Bone Forearm => UpperArm + 1;

    public Bone Hand => UpperArm + 2;

    public Bone Prop => UpperArm + 3;

    public Bone Shin => Thigh + 1;

    public Bone Foot => Thigh + 2;

    public Bone Toe => Thigh + 3;

    public Channel HandChannel => Channel.HandL + Index;

    public Channel AimChannel => Channel.AimL + Index;

    public Channel FootChannel => Channel.FootL + Index;

    /// <summary>From "out, up, forward" to the figure's own axes.</summary>
    public Vector3 Outward(Vector3 value) => value with { X = value.X * Sign };
}
