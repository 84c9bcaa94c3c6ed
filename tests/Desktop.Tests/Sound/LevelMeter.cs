using TripleBout.Core.Audio;
using TripleBout.Engine.Audio;
using TripleBout.Windowless.Sound;

namespace TripleBout.Desktop.Tests.Sound;

/// <summary>
/// Hears a run through three real mixers, one for everything, one for the music (the source that plays a track) and one for
/// the effects, and measures what each puts out, a step's worth of samples at a time, in windows of a tenth of a second.
/// </summary>
internal sealed class LevelMeter : ISoundOutput
{
    private const int FramesPerStep = WaveData.SampleRate / Run.StepsPerSecond;
    private const int StepsPerWindow = Run.StepsPerSecond / 10;

    private static readonly HashSet<string> Tracks = [AudioManager.MenuMusic, AudioManager.FightMusic];

    private readonly HashSet<SoundSource> musicSources = [];
    private readonly float[] buffer = new float[FramesPerStep * Mixer.Channels];

    public Channel All { get; } = new();

    public Channel Music { get; } = new();

    public Channel Effects { get; } = new();

    private IEnumerable<Channel> Channels => [All, Music, Effects];

    public void Play(SoundSource source, Engine.Audio.Sound sound, bool loop)
    {
        if (Tracks.Contains(sound.Name))
            musicSources.Add(source);
        All.Mixer.Play(source, sound, loop);
        (musicSources.Contains(source) ? Music : Effects).Mixer.Play(source, sound, loop);
    }

    public void Stop(SoundSource source)
    {
        foreach (var channel in Channels)
            channel.Mixer.Stop(source);
    }

    public void SetVolume(SoundSource source, float volume)
    {
        foreach (var channel in Channels)
            channel.Mixer.SetVolume(source, volume);
    }

    /// <summary>Takes from each mixer what one step of the game lasts.</summary>
    public void Hear()
    {
        foreach (var channel in Channels)
        {
            channel.Mixer.Mix(buffer);
            channel.Take(buffer);
        }
    }

    /// <summary>Forgets what was measured so far.</summary>
    public void Reset()
    {
        foreach (var channel in Channels)
            channel.Reset();
    }

    /// <summary>One mixer and what it has put out.</summary>
    public sealed class Channel
    {
        private readonly List<float> windows = [];
        private double squares;
        private int steps;

        public Mixer Mixer { get; } = new();

        /// <summary>The loudest sample, as a share of full scale.</summary>
        public float Peak { get; private set; }

        /// <summary>The root mean square of each window that was not silent.</summary>
        public IReadOnlyList<float> Windows => windows;

        /// <summary>Over all the windows that were heard.</summary>
        public float Rms => windows.Count == 0 ? 0 : MathF.Sqrt(windows.Sum(window => window * window) / windows.Count);

        /// <summary>What the loudest tenth of the windows reach.</summary>
        public float Loud => windows.Count == 0 ? 0 : windows.Order().ElementAt((int)(windows.Count * 0.9f));

        public void Take(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
            {
                squares += sample * sample;
                Peak = MathF.Max(Peak, MathF.Abs(sample));
            }

            if (++steps < StepsPerWindow)
                return;
            var window = MathF.Sqrt((float)(squares / (StepsPerWindow * samples.Length)));
            if (window > 1e-4f)
                windows.Add(window);
            (squares, steps) = (0, 0);
        }

        public void Reset()
        {
            windows.Clear();
            (squares, steps, Peak) = (0, 0, 0);
        }

        public static float Decibels(float level) => 20 * MathF.Log10(level);
    }
}
