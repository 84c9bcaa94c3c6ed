namespace TripleBout.ContentBuilder.Fighters.Meshing;

/// <summary>A triangle of one flat colour; the cross product of its edges A-B and A-C points outwards.</summary>
public readonly record struct Facet(int A, int B, int C, Vector3 Colour)
{
    /// <summary>The same triangle, starting at its second corner.</summary>
    public Facet Rolled() => new(B, C, A, Colour);

    public bool Has(int vertex) => A == vertex || B == vertex || C == vertex;

    public Facet StartingAt(int vertex) => A == vertex ? this : B == vertex ? Rolled() : Rolled().Rolled();
}
