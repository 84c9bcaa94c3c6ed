using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;

namespace TripleBout.Engine.Cameras;

/// <summary>One mesh as a camera sees it.</summary>
/// <param name="World">Places a rigid mesh; a skinned one is placed by its bones.</param>
/// <param name="Distance">How far ahead of the camera its middle is.</param>
public readonly record struct MeshDraw(Mesh Mesh, Skin? Skin, Matrix4x4 World, Color Tint, Color Overlay, float Distance, int Queue = 0);
