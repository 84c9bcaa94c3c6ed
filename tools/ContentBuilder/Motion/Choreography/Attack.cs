namespace TripleBout.ContentBuilder.Motion.Choreography;

/// <summary>A strike or a special, with the clip in which the opponent takes it.</summary>
/// <param name="Push">How fast the attacker presses forward while the opponent reels.</param>
public sealed record Attack(BakedClip Clip, BakedClip Reaction, IReadOnlyList<Blow> Blows, float Push = 0);
