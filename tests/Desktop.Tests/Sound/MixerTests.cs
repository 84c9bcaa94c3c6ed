/*
 * Feeds tiny hand-made waves to a Mixer and compares the samples it puts out with sums worked out
 * by hand. Output is interleaved by channel, and a mono wave sounds in both channels.
 */
using TripleBout.Engine.Audio;
using TripleBout.Windowless.Sound;

namespace TripleBout.Desktop.Tests.Sound;

public sealed class MixerTests
{
    /// <summary>
    /// About 0.25 of full scale, which keeps the expected sums simple.
    /// </summary>
    private const short Quarter = short.MaxValue / 4;

    private readonly Mixer mixer = new();
    private readonly SoundSource music = new();
    private readonly SoundSource effects = new();

    /// <summary>
    /// The run is not kept, but building it makes the mixer the sound output that music.Stop()
    /// reaches.
    /// </summary>
    public MixerTests() => _ = new Run(new RunOptions { Sound = mixer });

    [Fact]
    public void Sounds_add_up_and_a_loop_goes_round_without_a_gap()
    {
        effects.Volume = 0.5f;
        mixer.Play(music, Wave(channels: 2, Quarter, 0, 0, -Quarter), loop: true);
        mixer.Play(effects, Wave(channels: 1, Quarter * 2), loop: false);

        // Frame one is 0.25 + 0.5 × 0.5 = 0.5 on the left and 0 + 0.25 on the right. The effect
        // then ends, and frame three is the loop's first frame again.
        Assert.Equal([0.5f, 0.25f, 0, -0.25f, 0.25f, 0], Mix(frames: 3).Select(sample => MathF.Round(sample, 3)));
    }

    [Fact]
    public void Stopping_fades_one_source_out_without_a_click()
    {
        mixer.Play(music, Wave(channels: 1, Quarter * 2), loop: true);
        mixer.Play(effects, Wave(channels: 1, Quarter), loop: true);

        music.Stop();
        var heard = Mix(frames: 1000);

        Assert.Equal(0.75f, heard[0], tolerance: 0.01f);
        Assert.Equal(0.25f, heard[^1], tolerance: 0.001f);
        // No sample may rise or drop by more than 0.01 from the one before, as a sudden cut from
        // 0.75 to 0.25 would.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_silences_the_music()
    {
        mixer.Play(music, Wave(channels: 1, Quarter), loop: true);
        for (var i = 0; i < 200; i++)
            mixer.Play(effects, Wave(channels: 1, short.MaxValue), loop: false);

        var heard = Mix(frames: 2);

        // The sum would be about 200, so it must be held just below full scale, and the music must
        // be back at 0.25 one frame later.
        Assert.InRange(heard[0], 0.9f, 1);
        Assert.Equal(0.25f, heard[^1], tolerance: 0.001f);
    }

    private static Engine.Audio.Sound Wave(int channels, params short[] samples) => new("test", () => new WaveData(samples, channels));

    private float[] Mix(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }
}
