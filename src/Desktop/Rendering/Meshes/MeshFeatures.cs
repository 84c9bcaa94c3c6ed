namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>The switches of the mesh shaders. Each mix is compiled apart, since a software renderer pays for every branch not taken.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Cel = 4,
    Outline = 8,
    Transparent = 16,
    Additive = 32,
}
