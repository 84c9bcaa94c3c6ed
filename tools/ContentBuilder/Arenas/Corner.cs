namespace TripleBout.ContentBuilder.Arenas;

/// <summary>A corner of a face, with how far along its piece's gradient it lies (0..1).</summary>
public readonly record struct Corner(Vector3 Position, float Gradient);
