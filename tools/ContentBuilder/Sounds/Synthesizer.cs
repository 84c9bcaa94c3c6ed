/*
 * Renders layers into one mono buffer, for effects directly and for tunes once for each distinct
 * pitch and length of note. Each layer gets its own slice, random source and filter states, so
 * layers don't affect each other until they are summed. For every sample, the pitch advances a
 * phase, the phase gives a raw wave, and the wave passes through formants, filters, envelope and
 * drive in that order.
 */
using TripleBout.Engine.Audio;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>Turns layers into samples.</summary>
public static class Synthesizer
{
    private const float VibratoRate = 5.8f;
    private const float MetalRatio = 2.76f;
    private const float FormantSharpness = 7;

    /// <summary>Renders all layers for one note, as mono samples.</summary>
    public static float[] Render(IReadOnlyList<Layer> layers, float noteFrequency = 1, float noteSeconds = 0)
    {
        // The buffer ends where the last layer does. Start and length are rounded separately here,
        // just as for the slices below, so that no slice can overrun it.
        var samples = new float[layers.Max(layer => ToSamples(layer.At) + ToSamples(LengthOf(layer, noteSeconds)))];
        // Seeding by index makes each render repeat exactly, while layers of noise still differ
        // from one another.
        foreach (var (index, layer) in layers.Index())
            Add(layer, samples.AsSpan(ToSamples(layer.At), ToSamples(LengthOf(layer, noteSeconds))), noteFrequency, new Random(index));
        return samples;
    }

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * WaveData.SampleRate);

    /// <summary>
    /// With an attack of 0.002 s, a decay of 0.2 s and a note of 0.5 s, a held layer lasts 0.7 s
    /// and any other 0.202 s.
    /// </summary>
    private static float LengthOf(Layer layer, float noteSeconds) => MathF.Max(layer.Attack, layer.Held ? noteSeconds : 0) + layer.Decay;

    private static void Add(Layer layer, Span<float> samples, float noteFrequency, Random noise)
    {
        Filter low = default, high = default, band = default;
        var formants = new Filter[layer.Formants.Length];
        var length = (float)samples.Length / WaveData.SampleRate;
        double phase = 0;
        float tremble = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / WaveData.SampleRate;
            var progress = time / length;
            var white = noise.NextSingle() * 2 - 1;
            var envelope = Envelope(layer, time, length);
            tremble = tremble * 0.99f + white * 0.2f;
            // Vibrato swells in over the first quarter of a second.
            var waver = layer.Vibrato * MathF.Min(1, time * 4) * MathF.Sin(MathF.Tau * VibratoRate * time) + layer.Rasp * tremble;
            // Phase counts cycles, so the stride is the share of a cycle that one sample covers.
            // Summing strides keeps the wave continuous while the pitch glides.
            var stride = noteFrequency * Glide(layer.Pitch, progress) * (1 + waver) / WaveData.SampleRate;
            phase += stride;

            var value = layer.Wave == Waveform.Noise ? white : Oscillate(layer.Wave, phase, stride, envelope);
            if (formants.Length > 0)
                value = Voice(formants, layer.Formants, value);
            if (layer.LowPass.Length > 0)
                value = low.Next(value, Glide(layer.LowPass, progress), 1).Low;
            if (layer.HighPass.Length > 0)
                value = high.Next(value, Glide(layer.HighPass, progress), 0.7f).High;
            if (layer.BandPass.Length > 0)
                value = band.Next(value, Glide(layer.BandPass, progress), 1.8f).Band * 2;
            value *= envelope;
            samples[i] += layer.Gain * (layer.Drive > 0 ? MathF.Tanh(value * (1 + layer.Drive)) : value);
        }
    }

    /// <summary>
    /// The fall takes up the last Decay seconds, and halfway through it the level is 0.5 to the
    /// power 2.5, about 0.18.
    /// </summary>
    private static float Envelope(Layer layer, float time, float length) =>
        MathF.Min(1, time / layer.Attack) * MathF.Pow(Math.Clamp((length - time) / layer.Decay, 0, 1), 2.5f);

    // Even in musical terms: each stretch multiplies the frequency at a steady rate.
    private static float Glide(float[] points, float progress)
    {
        // From 100 to 400, the halfway point is 200, not 250. A single point is returned as it is;
        // with more, none may be zero, since they are divided.
        var position = progress * (points.Length - 1);
        var from = (int)position;
        return from + 1 >= points.Length ? points[^1] : points[from] * MathF.Pow(points[from + 1] / points[from], position - from);
    }

    /// <summary>
    /// The resonances each filter the same source side by side and are summed; chained, each would
    /// cut away what the others let through.
    /// </summary>
    private static float Voice(Filter[] filters, float[] formants, float source)
    {
        float sum = 0;
        for (var i = 0; i < filters.Length; i++)
            sum += filters[i].Next(source, formants[i], FormantSharpness).Band * 3;
        return sum;
    }

    private static float Oscillate(Waveform wave, double phase, float stride, float brightness) => wave switch
    {
        Waveform.Triangle => 4 * MathF.Abs((float)((phase + 0.75) % 1) - 0.5f) - 1,
        Waveform.Saw => Saw(phase, stride),
        Waveform.Square => Saw(phase, stride) - Saw(phase + 0.5, stride),
        Waveform.Metal => (float)Math.Sin(Math.Tau * phase + 1.6 * brightness * Math.Sin(Math.Tau * MetalRatio * phase)),
        _ => (float)Math.Sin(Math.Tau * phase),
    };

    // The jump is rounded over two samples; a bare one would alias into a whine on high notes.
    private static float Saw(double phase, float stride)
    {
        var t = (float)(phase % 1);
        // On both sides of the jump the curve is bent to meet at 0: at t = 0, -1 loses a rounding
        // of -1, and just before t = 1, almost 1 loses almost 1.
        var rounding = t < stride ? -MathF.Pow(1 - t / stride, 2) : t > 1 - stride ? MathF.Pow(1 + (t - 1) / stride, 2) : 0;
        return 2 * t - 1 - rounding;
    }
}
