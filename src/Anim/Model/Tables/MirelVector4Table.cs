namespace MirelInternal;

/// <summary>The 4-vectors of a record.</summary>
public sealed class MirelVector4Table : MirelValueTable<Vector4>
{
    public override MirelVector4Table Clone() => CopyInto(new MirelVector4Table());
}
