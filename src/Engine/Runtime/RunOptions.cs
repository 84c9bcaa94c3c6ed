using TripleBout.Engine.Audio;
using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Runtime;

/// <summary>What a run is given from outside. Every default suits a run with no window, disk or sound.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public PreferenceStore Preferences { get; init; } = new();

    public ContentFolder Content { get; init; } = new(AppContext.BaseDirectory);

    /// <summary>Whether bundles are read on another thread. Otherwise each takes exactly one step, so that runs repeat.</summary>
    public bool LoadsInBackground { get; init; }

    public ISoundOutput? Sound { get; init; }

    public Action<LogLevel, string>? Log { get; init; }
}
