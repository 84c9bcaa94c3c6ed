namespace MirelInternal;

/// <summary>The 2-vectors of a record.</summary>
public sealed class MirelVector2Table : MirelValueTable<Vector2>
{
    public override MirelVector2Table Clone() => CopyInto(new MirelVector2Table());
}
