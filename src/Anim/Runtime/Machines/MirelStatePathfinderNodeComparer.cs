namespace MirelInternal;

/// <summary>Orders search nodes by their cost.</summary>
public sealed class MirelStatePathfinderNodeComparer : IComparer<MirelStatePathfinderNode>
{
    public int Compare(MirelStatePathfinderNode? x, MirelStatePathfinderNode? y) => Nullable.Compare(x?.m_fCost, y?.m_fCost);
}
