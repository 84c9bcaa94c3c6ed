namespace MirelInternal;

/// <summary>The kind of a graph.</summary>
public enum MirelGraphType
{
    Base = 0,
    Blend = 1,
    State = 2,
}
