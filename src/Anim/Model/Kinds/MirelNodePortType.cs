namespace MirelInternal;

/// <summary>The class of a port; there is only one.</summary>
public enum MirelNodePortType
{
    Base = 0,
}
