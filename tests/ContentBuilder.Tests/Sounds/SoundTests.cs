/*
 * Renders notes and short tunes with a single test instrument and checks pitch, clean looping and
 * the refusal of bad notation. Tune builds a one-part looping tune for the last two tests, and its
 * instrument name must be a key of Instruments.
 */
using TripleBout.ContentBuilder.Sounds;
using TripleBout.Engine.Audio;

namespace TripleBout.ContentBuilder.Tests.Sounds;

public class SoundTests
{
    private static readonly Dictionary<string, Layer[]> Instruments = new() { ["flute"] = [new Layer { Held = true, Decay = 2 }] };

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void A_note_sounds_at_its_pitch(string name, int hertz)
    {
        var second = Synthesizer.Render(Instruments["flute"], Notation.Read(name).Notes[0].Frequency)[..WaveData.SampleRate];

        // Counts upward crossings of zero, one for each cycle, so the count over one second is the
        // pitch. The margin of 1 allows for cycles cut off at either end.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_makes_no_click_but_a_cut_does()
    {
        var wave = Tune("Bb2 - - - - - - -").Render(Instruments);

        Assert.Null(SoundCheck.FaultOf(wave, isMusic: true));
        // Dropping the last 380 samples parts the end of the wave from its beginning, where the
        // ringing note had joined them.
        Assert.Equal("It clicks where it loops.", SoundCheck.FaultOf(wave with { Samples = wave.Samples[..^380] }, isMusic: true));
    }

    [Theory]
    [InlineData("A4 . .")]
    [InlineData("H4")]
    public void A_part_with_a_wrong_length_or_note_is_refused(string notes) => Assert.Throws<FormatException>(() => Tune(notes).Render(Instruments));

    private static TuneSource Tune(string notes) =>
        new() { Loops = true, BarsPerSection = 16, Parts = new() { ["tune"] = new() { Instrument = "flute", Notes = notes } } };
}
