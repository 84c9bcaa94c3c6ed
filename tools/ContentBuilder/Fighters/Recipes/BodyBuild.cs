namespace TripleBout.ContentBuilder.Fighters.Recipes;

/// <summary>A kind of body, as the named shapes that clothes are cut from.</summary>
public sealed class BodyBuild
{
    /// <summary>The build whose shapes this one starts from.</summary>
    public string? Like { get; init; }

    /// <summary>How many centimetres further out than usual each arm hangs.</summary>
    public float Shoulders { get; init; }

    public Dictionary<string, string> Shapes { get; init; } = [];
}
