namespace MirelInternal;

/// <summary>A state as the path search found it: from where, and at what cost in all.</summary>
public sealed class MirelStatePathfinderNode(MirelBaseStateNode state)
{
    public MirelBaseStateNode m_oState { get; set; } = state;

    public MirelStatePathfinderNode? m_oPrevious { get; set; }

    public float m_fCost { get; set; }
}
