namespace TripleBout.Engine.Particles;

/// <summary>One particle as it is drawn: a picture on a rectangle in the world.</summary>
/// <param name="Right">From the centre to the middle of the right edge.</param>
/// <param name="Up">From the centre to the middle of the top edge.</param>
/// <param name="Color">Red, green, blue and opacity.</param>
public readonly record struct ParticleQuad(Vector3 Center, Vector3 Right, Vector3 Up, Vector4 Color, ParticleShape Shape, bool Additive, bool OnTop);
