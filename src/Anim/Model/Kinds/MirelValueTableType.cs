namespace MirelInternal;

/// <summary>The kinds of table in a configuration dictionary.</summary>
public enum MirelValueTableType
{
    Templated = 0,
    Float = 1,
    Int = 2,
    String = 3,
    Bool = 4,
    Vector2 = 5,
    Vector3 = 6,
    Vector4 = 7,
    Color = 8,
}
