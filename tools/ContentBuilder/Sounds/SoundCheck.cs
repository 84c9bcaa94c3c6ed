using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Engine.Audio;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>No sound is silent or clips, and music is long enough and joins its own start without a click.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const float ShortestMusic = 30;
    private const int QuietestPeak = short.MaxValue / 20;

    public IEnumerable<ContentFault> Check(SourceTree sources, string outputRoot) =>
        from file in new SourceTree(outputRoot).Files("resources", "*.wav")
        let fault = FaultOf(WaveData.Read(File.ReadAllBytes(Path.Combine(outputRoot, file))), file.StartsWith("resources/Audio/", StringComparison.Ordinal))
        where fault is not null
        select new ContentFault(file, fault);

    public static string? FaultOf(WaveData wave, bool isMusic)
    {
        var peak = Math.Max(wave.Samples.Max(), -wave.Samples.Min());
        return peak < QuietestPeak ? "It is silent."
            : peak >= short.MaxValue ? "It clips."
            : isMusic && wave.Seconds < ShortestMusic ? $"Music must last {ShortestMusic} s."
            : isMusic && ClicksAtSeam(wave) ? "It clicks where it loops."
            : null;
    }

    // The step across the seam may be no larger than the steps that lead up to it and away from it.
    private static bool ClicksAtSeam(WaveData wave)
    {
        var reach = wave.Channels * WaveData.SampleRate / 100;
        short[] around = [.. wave.Samples[^reach..], .. wave.Samples[..reach]];
        int[] steps = [.. around.Zip(around.Skip(wave.Channels), (a, b) => Math.Abs(b - a))];
        return steps[(reach - wave.Channels)..reach].Max() > Math.Max(steps[..(reach - wave.Channels)].Max(), steps[reach..].Max());
    }
}
