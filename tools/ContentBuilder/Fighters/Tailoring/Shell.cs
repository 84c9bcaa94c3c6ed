using TripleBout.ContentBuilder.Fighters.Meshing;
using TripleBout.ContentBuilder.Fighters.Shapes;

namespace TripleBout.ContentBuilder.Fighters.Tailoring;

/// <summary>One surface of a fighter, in the space of its body part: skin, hair, a garment or a prop.</summary>
public sealed class Shell
{
    public required BodyPart Part { get; init; }

    public required Side Side { get; init; }

    public required Field Shape { get; init; }

    /// <summary>The region in which the shape's surface is kept; its boundary is the hem. Null for a closed solid.</summary>
    public required Field? Keep { get; init; }

    public required Vector3 Colour { get; init; }

    /// <summary>The colour of the inside of cloth that hangs free. Without one, the hem is closed down to the skin.</summary>
    public required Vector3? Lining { get; init; }

    public required Binding Binding { get; init; }

    /// <summary>How much more finely than usual the shell is meshed.</summary>
    public required float Detail { get; init; }

    /// <summary>A face's features: no hem and no outline.</summary>
    public required bool IsDecal { get; init; }

    public List<(Field Region, Vector3 Colour)> Paints { get; } = [];

    public Surface Surface { get; set; } = new();
}
