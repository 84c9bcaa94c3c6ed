using TripleBout.Engine.Drawing;

namespace TripleBout.Engine.Models;

/// <summary>The look of a mesh. Its colours come from the vertices, times the texture if it has one.</summary>
/// <param name="Outline">The width of its dark outline in world units; 0 for none.</param>
public sealed record Material(Shading Shading = Shading.Cel, float Outline = 0, Texture? Texture = null);
