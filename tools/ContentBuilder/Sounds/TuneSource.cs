using TripleBout.Engine.Audio;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>A piece of music or a jingle: named parts, and sections that play some of them together.</summary>
public sealed record TuneSource
{
    private const int BeatsPerBar = 4;
    private const float RingOut = 0.9f;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>Looping music goes to the music folder; anything else is an effect.</summary>
    public bool Loops { get; init; }

    public float Level { get; init; } = 0.2f;

    public float Room { get; init; } = 0.3f;

    public int BarsPerSection { get; init; } = 1;

    public Dictionary<string, Part> Parts { get; init; } = [];

    /// <summary>For each section the parts that play, each repeating until it ends. With none, all parts play one section.</summary>
    public string[][] Sections { get; init; } = [];

    public WaveData Render(IReadOnlyDictionary<string, Layer[]> instruments)
    {
        var sections = Sections.Length > 0 ? Sections : [[.. Parts.Keys]];
        var sectionSeconds = 60.0 / Tempo * BeatsPerBar * BarsPerSection;
        var mix = new Mix(Synthesizer.ToSamples(sections.Length * sectionSeconds + (Loops ? 0 : RingOut)), Loops);
        foreach (var (index, section) in sections.Index())
        {
            foreach (var name in section)
            {
                var part = Parts.GetValueOrDefault(name) ?? throw new FormatException($"There is no part \"{name}\".");
                var instrument = instruments.GetValueOrDefault(part.Instrument) ?? throw new FormatException($"There is no instrument \"{part.Instrument}\".");
                Play(mix, name, part, instrument, index * sectionSeconds);
            }
        }

        mix.AddRoom(Room);
        return mix.Master(Level);
    }

    private void Play(Mix mix, string name, Part part, Layer[] instrument, double start)
    {
        var (notes, steps) = Notation.Read(part.Notes);
        var sectionSteps = BarsPerSection * BeatsPerBar * part.StepsPerBeat;
        if (steps == 0 || sectionSteps % steps != 0)
            throw new FormatException($"Part \"{name}\" has {steps} steps, which do not fill a section of {sectionSteps}.");

        var stepSeconds = 60.0 / Tempo / part.StepsPerBeat;
        foreach (var alike in notes.GroupBy(note => (note.Frequency, note.Steps)))
        {
            var samples = Synthesizer.Render(instrument, alike.Key.Frequency, (float)(alike.Key.Steps * stepSeconds * 0.85));
            foreach (var note in alike)
            {
                for (var step = note.Step; step < sectionSteps; step += steps)
                {
                    var at = start + step * stepSeconds;
                    mix.Add(samples, Synthesizer.ToSamples(at), part.Gain * note.Strength, part.Pan);
                    if (part.Echo > 0)
                        mix.Add(samples, Synthesizer.ToSamples(at + 0.75 * 60 / Tempo), part.Gain * part.Echo, -MathF.CopySign(0.7f, part.Pan));
                }
            }
        }
    }

    /// <summary>What one instrument plays, in <see cref="Notation"/>.</summary>
    public sealed record Part
    {
        public string Instrument { get; init; } = "";

        public string Notes { get; init; } = "";

        public int StepsPerBeat { get; init; } = 2;

        public float Gain { get; init; } = 1;

        public float Pan { get; init; }

        /// <summary>The strength of a repeat from the other side, three quarters of a beat later.</summary>
        public float Echo { get; init; }
    }
}
