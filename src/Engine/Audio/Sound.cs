namespace TripleBout.Engine.Audio;

/// <summary>A named effect or piece of music, whose samples are read on first use.</summary>
public sealed class Sound(string name, Func<WaveData> load)
{
    private readonly Lazy<WaveData> wave = new(load);

    public string Name { get; } = name;

    public WaveData Wave => wave.Value;
}
