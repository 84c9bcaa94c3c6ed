namespace TripleBout.ContentBuilder.Fighters.Shapes;

/// <summary>A shape, given as the distance in centimetres from a point to its surface: negative inside, positive outside.</summary>
public delegate float Field(Vector3 point);
