using TripleBout.Engine.Drawing;

namespace MirelInternal;

/// <summary>The colours of a record.</summary>
public sealed class MirelColorTable : MirelValueTable<Color>
{
    public override MirelColorTable Clone() => CopyInto(new MirelColorTable());
}
