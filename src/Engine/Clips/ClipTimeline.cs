namespace TripleBout.Engine.Clips;

/// <summary>Maps a track's unwrapped time onto its clip: the frame that shows, and the events that a stretch of time crosses.</summary>
internal static class ClipTimeline
{
    public static float FrameAt(float time, float length, ClipWrap wrap)
    {
        if (length <= 0 || !float.IsFinite(time))
            return 0;
        var seconds = wrap switch
        {
            ClipWrap.Loop => Repeat(time, length),
            ClipWrap.PingPong => length - MathF.Abs(Repeat(time, 2 * length) - length),
            _ => Math.Clamp(time, 0, length),
        };
        return seconds * ClipMotion.FramesPerSecond;
    }

    /// <summary>Adds the events from one time, included, to another, excluded, in the order in which playback meets them.</summary>
    public static void CollectEvents(Clip clip, ClipWrap wrap, float from, float to, List<ClipEvent> crossed)
    {
        if (clip.Events.Count == 0 || from == to || !float.IsFinite(to - from))
            return;

        var repeats = wrap is ClipWrap.Loop or ClipWrap.PingPong && clip.Length > 0;
        var direction = Math.Sign(to - from);

        // One lap more on each side, for events on the very first or last frame; but no lap comes before the start.
        var firstLap = repeats && from != 0 ? (int)MathF.Floor(from / clip.Length) - direction : 0;
        var lastLap = repeats ? (int)MathF.Floor(to / clip.Length) + direction : 0;
        for (var lap = firstLap; lap != lastLap + direction; lap += direction)
        {
            var isReturn = wrap == ClipWrap.PingPong && lap % 2 != 0;
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var next = clip.Events[direction > 0 != isReturn ? i : clip.Events.Count - 1 - i];
                var isAtTurn = isReturn && (next.Time <= 0 || next.Time >= clip.Length);
                var at = lap * clip.Length + (isReturn ? clip.Length - next.Time : next.Time);
                if (!isAtTurn && (direction > 0 ? from <= at && at < to : to < at && at <= from))
                    crossed.Add(next);
            }
        }
    }

    private static float Repeat(float time, float period) => time - MathF.Floor(time / period) * period;
}
