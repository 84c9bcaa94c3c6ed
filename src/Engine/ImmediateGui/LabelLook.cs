namespace TripleBout.Engine.ImmediateGui;

/// <summary>How a label of the immediate GUI is set. Sizes are in pixels.</summary>
public sealed record LabelLook
{
    public static LabelLook Plain { get; } = new();

    public float FontSize { get; init; } = 13;

    public bool Bold { get; init; }

    /// <summary>A centred label takes all the width that it can get.</summary>
    public bool Centered { get; init; }

    /// <summary>Left free on all four sides.</summary>
    public float Padding { get; init; } = 3;
}
