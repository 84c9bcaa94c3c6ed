namespace TripleBout.ContentBuilder.Fighters.Tailoring;

/// <summary>What a shell moves with.</summary>
public enum Binding
{
    /// <summary>The body part under it.</summary>
    Skin,

    /// <summary>The hips at the top and each thigh lower down, so that a kick lifts the cloth instead of passing through it.</summary>
    Skirt,

    /// <summary>Like a skirt, but with both thighs at once, so that a narrow cloth keeps its width when the legs part.</summary>
    Panel,

    /// <summary>The head at the top and the back lower down, as long hair does.</summary>
    Mane,

    Hips,
    Chest,
    Forearm,
}
