using TripleBout.Engine.Audio;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>A sound effect made of layers.</summary>
public sealed record EffectSource
{
    private const float RoomTail = 0.35f;

    public Layer[] Layers { get; init; } = [];

    /// <summary>How loud it is; see <see cref="Mix.Master"/>.</summary>
    public float Level { get; init; } = 0.2f;

    public float Room { get; init; }

    public WaveData Render()
    {
        var samples = Synthesizer.Render(Layers);
        var mix = new Mix(samples.Length + Synthesizer.ToSamples(Room > 0 ? RoomTail : 0), loops: false);
        mix.Add(samples, 0);
        mix.AddRoom(Room);
        return mix.Master(Level);
    }
}
