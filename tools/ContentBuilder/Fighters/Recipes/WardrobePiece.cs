namespace TripleBout.ContentBuilder.Fighters.Recipes;

/// <summary>Something that any fighter can wear.</summary>
public sealed class WardrobePiece
{
    /// <summary>The settings that the layers use as $name, with their usual values; each may use those before it.</summary>
    public Dictionary<string, string> With { get; init; } = [];

    public List<Entry> Layers { get; init; } = [];
}
