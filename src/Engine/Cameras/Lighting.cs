using TripleBout.Engine.Drawing;

namespace TripleBout.Engine.Cameras;

/// <summary>The light in what a camera sees.</summary>
public sealed record Lighting
{
    /// <summary>The way to the light in the camera's own space, so that figures are well lit from wherever they are seen.</summary>
    public Vector3 ToLight { get; init; } = new(-0.5f, 0.68f, -0.55f);

    /// <summary>Multiplies a cel-shaded surface in its brightest band.</summary>
    public Color LightColor { get; init; } = new(1.06f, 1.03f, 0.98f);

    /// <summary>The ambient light: multiplies a cel-shaded surface in its darkest band.</summary>
    public Color ShadeColor { get; init; } = new(0.6f, 0.56f, 0.72f);

    /// <summary>Added along the edges that face away from the light.</summary>
    public Color RimColor { get; init; } = new(0.3f, 0.36f, 0.46f);

    /// <summary>The height of the floor on which skinned models cast a soft shadow; null for no shadows.</summary>
    public float? FloorHeight { get; init; } = 0;
}
