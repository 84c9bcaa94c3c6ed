namespace TripleBout.ContentBuilder.Arenas;

/// <summary>A shape or a prop, placed once or in rows. A list of one number stands for all three axes.</summary>
public sealed record Piece
{
    public Form Form { get; init; }

    /// <summary>The prop to place in place of a form. It takes this piece's colours wherever it names none.</summary>
    public string? Prop { get; init; }

    public float[] At { get; init; } = [0];

    public float[] Size { get; init; } = [1];

    public float[] Turn { get; init; } = [0];

    /// <summary>A gradient from the bottom to the top.</summary>
    public string[] Color { get; init; } = [];

    /// <summary>Colours of which each copy picks one.</summary>
    public string[] Palette { get; init; } = [];

    public Finish Finish { get; init; }

    /// <summary>The top's width as a share of the bottom's.</summary>
    public float Taper { get; init; } = 1;

    public int Sides { get; init; } = 8;

    public float[][] Points { get; init; } = [];

    /// <summary>Copies along x, y and z. Rows along x are centred on the place; the others start from it.</summary>
    public int[] Count { get; init; } = [1, 1, 1];

    public float[] Step { get; init; } = [0];

    /// <summary>How far each copy may stray from its place.</summary>
    public float[] Scatter { get; init; } = [0];

    /// <summary>The shares by which a copy's size and brightness may differ.</summary>
    public float VarySize { get; init; }

    public float VaryShade { get; init; }

    /// <summary>The chance that a copy is there at all.</summary>
    public float Chance { get; init; } = 1;
}
