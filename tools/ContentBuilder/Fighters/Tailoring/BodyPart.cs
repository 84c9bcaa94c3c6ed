namespace TripleBout.ContentBuilder.Fighters.Tailoring;

/// <summary>Each part is meshed by itself, and limbs end in a ball inside the torso, so that no pose stretches skin between them.</summary>
public enum BodyPart
{
    Torso,
    Head,
    Arm,
    Leg,
    Prop,
}
