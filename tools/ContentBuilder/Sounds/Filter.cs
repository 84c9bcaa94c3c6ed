/*
 * Splits a signal into low, band and high parts one sample at a time, carrying two running states
 * between calls. Each signal therefore needs its own instance, called in sample order and in
 * place, because a copied struct would advance separately.
 */
using TripleBout.Engine.Audio;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>A state-variable filter, which stays stable while its frequency glides.</summary>
internal struct Filter
{
    private float bandState;
    private float lowState;

    public (float Low, float Band, float High) Next(float input, float frequency, float sharpness)
    {
        // The tangent grows without bound towards half the sample rate, so the ratio is capped at
        // 0.45.
        var g = MathF.Tan(MathF.PI * MathF.Min(frequency / WaveData.SampleRate, 0.45f));
        var damping = 1 / sharpness;
        var high = (input - (damping + g) * bandState - lowState) / (1 + g * (damping + g));
        var band = g * high + bandState;
        var low = g * band + lowState;
        (bandState, lowState) = (band + g * high, low + g * band);
        return (low, band * damping, high);
    }
}
