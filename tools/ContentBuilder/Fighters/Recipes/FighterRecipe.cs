namespace TripleBout.ContentBuilder.Fighters.Recipes;

/// <summary>How a fighter's model reaches the game.</summary>
public enum Shipping
{
    Bundle,
    Resource,
    Demo,
}

/// <summary>The file content/fighters/KEY.yaml.</summary>
public sealed class FighterRecipe
{
    public Shipping Ships { get; init; }

    /// <summary>The name of a <see cref="BodyBuild"/>.</summary>
    public string Build { get; init; } = "";

    /// <summary>The palette. "skin" colours the body and "backdrop" the tile behind the icon.</summary>
    public Dictionary<string, string> Colours { get; init; } = [];

    /// <summary>Named shapes of this fighter's own; they replace those of the build.</summary>
    public Dictionary<string, string> Shapes { get; init; } = [];

    public List<Entry> Layers { get; init; } = [];
}
