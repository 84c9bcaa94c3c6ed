namespace TripleBout.Engine.Storage;

/// <summary>The saved values of a profile. Whoever drives the run watches it and writes it to disk between steps.</summary>
public sealed class PreferenceStore
{
    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Strings { get; init; } = [];

    /// <summary>Rises with every change that the game makes.</summary>
    public long Revision { get; internal set; }

    /// <summary>Raised when the game wants it on disk at the end of this step, and cleared by the writer.</summary>
    public bool FlushRequested { get; set; }

    public PreferenceStore Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };
}
