namespace MirelInternal;

/// <summary>The 3-vectors of a record.</summary>
public sealed class MirelVector3Table : MirelValueTable<Vector3>
{
    public override MirelVector3Table Clone() => CopyInto(new MirelVector3Table());
}
