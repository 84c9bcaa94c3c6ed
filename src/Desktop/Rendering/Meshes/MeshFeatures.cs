namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>The switches of the mesh shaders. Each mix is compiled apart, since a software renderer pays for every branch not taken.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Textured = 1,
    Cel = 2,
    Outline = 4,
    Transparent = 8,
    Additive = 16,
}
