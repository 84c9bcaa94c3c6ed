namespace MirelInternal;

/// <summary>The kind of value that a variable holds or a port carries. Only Float and Input have variable classes.</summary>
public enum MirelVariableType
{
    None = 0,
    Integer = 1,
    Float = 2,
    Bool = 3,
    String = 4,
    Vector2 = 5,
    Vector3 = 6,
    Vector4 = 7,
    Color = 8,
    Input = 9,
}
