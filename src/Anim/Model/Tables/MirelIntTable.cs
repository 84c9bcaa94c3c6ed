namespace MirelInternal;

/// <summary>The integers and enumerations of a record.</summary>
public sealed class MirelIntTable : MirelValueTable<int>
{
    public override MirelIntTable Clone() => CopyInto(new MirelIntTable());
}
