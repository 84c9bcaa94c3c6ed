namespace MirelInternal;

/// <summary>Named values of one type, held as two parallel lists. Names are compared exactly.</summary>
public class MirelValueTable<T>
{
    public List<string> Names { get; } = [];

    public List<T> Values { get; } = [];

    /// <summary>The named value. A missing name is inserted with the default.</summary>
    public T Get(string name, T defaultValue)
    {
        if (!Names.Contains(name))
            Set(name, defaultValue);
        return Peek(name, defaultValue);
    }

    public T Get(int index, T defaultValue) => index >= 0 && index < Values.Count ? Values[index] : defaultValue;

    /// <summary>The named value, leaving the table as it is.</summary>
    public T Peek(string name, T defaultValue) => Get(Names.IndexOf(name), defaultValue);

    public void Set(string name, T value)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        var index = Names.IndexOf(name);
        while (Values.Count <= index)
            Values.Add(value);
        Values[index] = value;
    }

    public bool Remove(string name)
    {
        var index = Names.IndexOf(name);
        if (index < 0)
            return false;
        Names.RemoveAt(index);
        if (index < Values.Count)
            Values.RemoveAt(index);
        return true;
    }

    public virtual MirelValueTable<T> Clone() => CopyInto(new MirelValueTable<T>());

    protected TTable CopyInto<TTable>(TTable copy)
        where TTable : MirelValueTable<T>
    {
        copy.Names.AddRange(Names.Take(Values.Count));
        copy.Values.AddRange(Values.Take(Names.Count));
        return copy;
    }
}
