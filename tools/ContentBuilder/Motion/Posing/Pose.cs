/*
 * Holds one vector per channel and derives new poses from it. With lays a written PoseSource over
 * a copy, so this pose stays as it was and supplies what the source leaves out. Hands are kept as
 * HandTarget angles, not as written, so SetArm converts a written hand but takes an inherited one
 * as it is.
 */
using TripleBout.ContentBuilder.Motion.Sources;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>A whole pose as targets and angles, before any joint has been solved.</summary>
public sealed class Pose
{
    /// <summary>A hand that is moved further than this drops the aim that it inherited.</summary>
    private const float AimKeptWithin = 0.25f;
    private const float OnFloorBelow = 0.035f;

    private static readonly int ChannelCount = Enum.GetValues<Channel>().Length;
    private static readonly Vector4 PelvisFollowsChest = new(0.45f, 0.75f, 0.4f, 0);
    private static readonly Vector4 HeadFollowsChest = new(0.35f, 0.15f, 0.3f, 0);

    private readonly Vector4[] values = new Vector4[ChannelCount];

    public Vector4 this[Channel channel]
    {
        get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public static Pose From(Func<Channel, Vector4> valueOf)
    {
        var pose = new Pose();
        for (var i = 0; i < ChannelCount; i++)
            pose.values[i] = valueOf((Channel)i);
        return pose;
    }

    public Pose Copy() => From(channel => this[channel]);

    public bool StandsOn(Side side) => this[side.FootChannel].Y < OnFloorBelow;

    /// <summary>The same pose somewhere else.</summary>
    public Pose Moved(Vector3 by)
    {
        var moved = Copy();
        moved[Channel.Hips] += new Vector4(by, 0);
        // Feet count x outward: a move of 0.1 to the right adds 0.1 to the right foot and takes
        // 0.1 from the left. Hands are measured from the shoulders and need no change.
        foreach (var side in Side.Both)
            moved[side.FootChannel] += new Vector4(by.X * side.Sign, by.Y, by.Z, 0);
        return moved;
    }

    /// <summary>This pose with the parts that a source gives. Placing and turning the whole figure is left to the caller.</summary>
    public Pose With(PoseSource source)
    {
        var pose = Copy();
        // Pelvis and head follow the change of the chest, not its angle. A chest twisted from 10
        // to 50 turns the pelvis by 30 and the head by 6, unless the source gives them.
        var chestTurn = (source.Chest ?? this[Channel.Chest]) - this[Channel.Chest];
        pose[Channel.Hips] = source.Hips ?? this[Channel.Hips];
        pose[Channel.Chest] += chestTurn;
        pose[Channel.Pelvis] = source.Pelvis ?? this[Channel.Pelvis] + chestTurn * PelvisFollowsChest;
        pose[Channel.Head] = source.Head ?? this[Channel.Head] + chestTurn * HeadFollowsChest;
        pose[Channel.FootL] = source.FootL ?? this[Channel.FootL];
        pose[Channel.FootR] = source.FootR ?? this[Channel.FootR];
        pose.SetArm(Side.Left, source.HandL, source.AimL);
        pose.SetArm(Side.Right, source.HandR, source.AimR);
        // A given grip holds fully. Moving the left hand without one lets go but keeps the place
        // along the prop; otherwise the old grip stays.
        if (source.Grip is { } along)
            pose[Channel.Grip] = new(1, along, 0, 0);
        else if (source.HandL is not null)
            pose[Channel.Grip] = this[Channel.Grip] with { X = 0 };
        return pose;
    }

    private void SetArm(Side side, Vector4? hand, Vector4? aim)
    {
        var target = hand is { } written ? HandTarget.From(written) : this[side.HandChannel];
        // Compared as places, in arm lengths, and before the old hand is overwritten below.
        var isMovedFar = Vector3.Distance(HandTarget.Offset(target), HandTarget.Offset(this[side.HandChannel])) > AimKeptWithin;
        this[side.AimChannel] = aim ?? (isMovedFar ? Vector4.Zero : this[side.AimChannel]);
        this[side.HandChannel] = target;
    }
}
