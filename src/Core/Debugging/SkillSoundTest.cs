namespace TripleBout.Core.Debugging;

/// <summary>Marks which way its object faces, for a tool to draw. It does nothing in play.</summary>
public sealed class SkillSoundTest : Component
{
    private const float RayLength = 4;

    public (Vector3 From, Vector3 To) Ray => (Owner.WorldPosition, Owner.WorldPosition + (Owner.Forward * RayLength));
}
