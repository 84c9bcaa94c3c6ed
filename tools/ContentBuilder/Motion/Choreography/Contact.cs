using TripleBout.ContentBuilder.Motion.Posing;
using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Choreography;

/// <summary>Measures blows between two fighters who face each other at the fighting distance.</summary>
public static class Contact
{
    public const float FightingDistance = 1.4f;

    private const float StrikerRadius = 0.1f;
    private const float WeaponReach = 0.25f;
    private const float TrunkBulk = 0.14f;
    private const float LongestRetreat = 0.6f;
    private const float NearestHips = 0.42f;
    private const float Clearance = 0.14f;
    private const float SearchStep = 0.01f;

    /// <summary>A blow that grazes from afar is better than one that touches only with the bodies pressed together.</summary>
    private const float CostOfAdvance = 0.07f;

    /// <summary>The space left between a striking bone and the defender's body; none or less is a touch.</summary>
    public static float Gap(Figure attacker, Bone bone, Figure defender, float advance = 0)
    {
        var beyondJoint = bone switch
        {
            Bone.PropL or Bone.PropR => attacker.Rotation(bone).Turn(Vector3.UnitZ) * WeaponReach,
            Bone.HandL or Bone.HandR => attacker.Socket(bone + 1) - attacker.Position(bone),
            Bone.FootL or Bone.FootR => (attacker.Position(bone + 1) - attacker.Position(bone)) / 2,
            Bone.Head => attacker.Rotation(bone).Turn(new(0, 0.2f, 0.05f)),
            Bone.UpperArmL or Bone.UpperArmR or Bone.Chest => Vector3.UnitZ * TrunkBulk,
            _ => Vector3.Zero,
        };
        var point = attacker.Position(bone) + beyondJoint + Vector3.UnitZ * advance;
        return BodyShape.TrunkAndLegs(defender).Min(ball => Vector3.Distance(point, Facing(ball.Centre)) - ball.Radius) - StrikerRadius;
    }

    /// <summary>How far the attacker must move forward for the bone to touch, or to come as near as it can without the bodies meeting.</summary>
    public static float AdvanceNeeded(Figure attacker, Bone bone, Figure defender)
    {
        var room = Facing(defender.Position(Bone.Hips)).Z - attacker.Position(Bone.Hips).Z - NearestHips;
        return Enumerable.Range(0, 1 + (int)(MathF.Max(room + LongestRetreat, 0) / SearchStep))
            .Select(step => step * SearchStep - LongestRetreat)
            .MinBy(advance => MathF.Max(Gap(attacker, bone, defender, advance), 0) + advance * CostOfAdvance);
    }

    /// <summary>The largest advance, up to the one wanted, that leaves the attacker's trunk and head clear of the defender's.</summary>
    public static float AdvanceAllowed(Figure attacker, Figure defender, float wanted)
    {
        var limits =
            from own in BodyShape.Trunk(attacker)
            from other in BodyShape.Trunk(defender)
            let apart = Facing(other.Centre) - own.Centre
            let least = own.Radius + other.Radius + Clearance
            let depthSquared = least * least - apart.X * apart.X - apart.Y * apart.Y
            where depthSquared > 0
            select apart.Z - MathF.Sqrt(depthSquared);
        return limits.Append(wanted).Min();
    }

    private static Vector3 Facing(Vector3 defenders) => new(-defenders.X, defenders.Y, FightingDistance - defenders.Z);
}
