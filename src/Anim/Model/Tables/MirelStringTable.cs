/*
 * Adds access by position to the text table, so that a caller can walk the pairs and replace
 * values by name without disturbing the walk.
 */
namespace MirelInternal;

/// <summary>The texts of a record: names and GUIDs.</summary>
public sealed class MirelStringTable : MirelValueTable<string>
{
    public string GetInternal(int index, string defaultValue) => Get(index, defaultValue);

    public int GetCount() => Names.Count;

    public KeyValuePair<string, string> GetPair(int index) => new(Names[index], GetInternal(index, ""));

    public override MirelStringTable Clone() => CopyInto(new MirelStringTable());
}
