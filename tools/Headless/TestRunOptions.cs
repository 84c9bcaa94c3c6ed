using TripleBout.Engine.Audio;
using TripleBout.Engine.Storage;
using TripleBout.Windowless.Startup;

namespace TripleBout.Headless;

/// <summary>The circumstances of a <see cref="TestRun"/>.</summary>
public sealed record TestRunOptions
{
    private static readonly ContentFolder BuiltContent = new(AppContext.BaseDirectory);

    public int Seed { get; init; } = 1;

    /// <summary>The saved values that it starts with; none by default.</summary>
    public PreferenceStore Profile { get; init; } = new();

    public PixelSize Size { get; init; } = PixelSize.Standard;

    /// <summary>What the calendar says at the start.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public ContentFolder Content { get; init; } = BuiltContent;

    /// <summary>Hears every sound that the run starts, stops or turns up or down, as a real mixer would.</summary>
    public ISoundOutput? Listener { get; init; }

    /// <summary>Runs before the first step, once the run is current.</summary>
    public Action? Prepare { get; init; }
}
