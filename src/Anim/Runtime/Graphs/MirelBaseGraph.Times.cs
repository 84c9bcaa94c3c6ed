/*
 * Reports playback time of a graph as that of the longest clip or nested graph in it.
 * LongestContent starts from time 0 and the tiny ShortestContent, so a graph with nothing playing
 * reports time 0 and the division in NormalizedTime never meets a zero length.
 */
namespace MirelInternal;

public partial class MirelBaseGraph
{
    private const float ShortestContent = 1e-7f;

    public float CurrentTime => LongestContent().Time;

    public float MaxTime => LongestContent().Length;

    /// <summary>
    /// Wraps only above 1: time 2.5 of length 2 gives 0.25, while a clip exactly at its end stays
    /// at 1.
    /// </summary>
    public float NormalizedTime
    {
        get
        {
            var (time, length) = LongestContent();
            var share = time / length;
            return share > 1 ? share % 1 : share;
        }
    }

    private static (float Time, float Length) PlaybackOf(IMirelNode node) => node.FirstSlot switch
    {
        MirelAnimationClipNodeSlot { InputWeight: > 0 } clip =>
            (clip.FinalSpeed < 0 ? clip.GetMaxTime() - clip.GetCurrentTime() : clip.GetCurrentTime(), clip.GetMaxTime()),
        MirelGraphStateNodeSlot { Content: { } content } => (content.CurrentTime, content.MaxTime),
        _ => default,
    };

    private (float Time, float Length) LongestContent()
    {
        (float Time, float Length) longest = (0, ShortestContent);
        foreach (var node in m_oNodes)
        {
            if (PlaybackOf(node) is var playback && playback.Length > longest.Length)
                longest = playback;
        }
        return longest;
    }
}
