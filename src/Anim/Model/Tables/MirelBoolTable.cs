namespace MirelInternal;

/// <summary>The flags of a record.</summary>
public sealed class MirelBoolTable : MirelValueTable<bool>
{
    public override MirelBoolTable Clone() => CopyInto(new MirelBoolTable());
}
