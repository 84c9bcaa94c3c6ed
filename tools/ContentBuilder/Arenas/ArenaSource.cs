namespace TripleBout.ContentBuilder.Arenas;

/// <summary>An arena as written in content/arenas. The fight line is the x axis, and the camera looks along +z.</summary>
public sealed record ArenaSource
{
    /// <summary>The file that the game loads it from.</summary>
    public string Output { get; init; } = "";

    public string Ambient { get; init; } = "#808080";

    public string Sun { get; init; } = "#808080";

    public float[] TowardsSun { get; init; } = [0, 1, 0];

    public string Haze { get; init; } = "#000000";

    /// <summary>How far behind the fight line the haze has swallowed about two thirds of a colour.</summary>
    public float HazeDepth { get; init; } = 100;

    /// <summary>Groups of pieces that other pieces place by name.</summary>
    public Dictionary<string, Piece[]> Props { get; init; } = [];

    public Piece[] Scenery { get; init; } = [];
}
