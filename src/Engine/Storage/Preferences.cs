namespace TripleBout.Engine.Storage;

/// <summary>The run's saved values by key. A key holds one kind of value; asked for as another kind it gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Run.Current.Options.Preferences;

    public static int ReadInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    public static float ReadFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    public static string ReadString(string key, string fallback = "") => Store.Strings.GetValueOrDefault(key, fallback);

    public static void Write(string key, int value) => Write(Store.Ints, key, value);

    public static void Write(string key, float value) => Write(Store.Floats, key, value);

    public static void Write(string key, string value) => Write(Store.Strings, key, value);

    public static bool Contains(string key) => Store.Ints.ContainsKey(key) || Store.Floats.ContainsKey(key) || Store.Strings.ContainsKey(key);

    public static void Remove(string key)
    {
        if (Store.Ints.Remove(key) | Store.Floats.Remove(key) | Store.Strings.Remove(key))
            Store.Revision++;
    }

    /// <summary>Asks for the values to be on disk at the end of this step, rather than within the next second.</summary>
    public static void Flush() => Store.FlushRequested = true;

    private static void Write<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Remove(key);
        values[key] = value;
        Store.Revision++;
    }
}
