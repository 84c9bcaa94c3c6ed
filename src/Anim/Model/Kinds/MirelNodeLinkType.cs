namespace MirelInternal;

/// <summary>The class of a link; there is only one.</summary>
public enum MirelNodeLinkType
{
    Base = 0,
}
