using System.Runtime.InteropServices;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>Quads that share a texture and a shading, and so take one draw call.</summary>
public sealed class QuadBatch
{
    private readonly List<SpriteVertex> vertices = [];
    private readonly List<Box> covered = [];

    public SpriteShading Shading { get; private set; }

    /// <summary>The resource path of the texture; none for flat colour.</summary>
    public string? TexturePath { get; private set; }

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<SpriteVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Reset(SpriteShading shading, string? texturePath)
    {
        (Shading, TexturePath) = (shading, texturePath);
        vertices.Clear();
        covered.Clear();
    }

    internal void Add(ReadOnlySpan<SpriteVertex> quads, Box bounds)
    {
        vertices.AddRange(quads);
        covered.Add(bounds);
    }

    internal bool Overlaps(Box bounds)
    {
        foreach (var box in CollectionsMarshal.AsSpan(covered))
        {
            if (box.Overlaps(bounds))
                return true;
        }

        return false;
    }
}
