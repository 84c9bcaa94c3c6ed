namespace MirelInternal;

/// <summary>The floats of a record.</summary>
public sealed class MirelFloatTable : MirelValueTable<float>
{
    public override MirelFloatTable Clone() => CopyInto(new MirelFloatTable());
}
