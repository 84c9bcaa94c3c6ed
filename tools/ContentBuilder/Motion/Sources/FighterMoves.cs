namespace TripleBout.ContentBuilder.Motion.Sources;

/// <summary>How one fighter fights: the attack sets of its two chains, and its two specials.</summary>
public sealed class FighterMoves
{
    public int[] Chains { get; init; } = [];

    public SpecialSource Small { get; init; } = new();

    public SpecialSource Big { get; init; } = new();
}

/// <summary>A special: a run of moves, and the move in which its last hit fells the opponent.</summary>
public sealed class SpecialSource
{
    /// <summary>Each is a move's name, which may be followed by a count such as "x3" and by "fast".</summary>
    public string[] Moves { get; init; } = [];

    public string Fall { get; init; } = "";
}
