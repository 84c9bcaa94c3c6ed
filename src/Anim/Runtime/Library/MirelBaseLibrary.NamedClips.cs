using TripleBout.Engine.Clips;

namespace MirelInternal;

// The target's clips by name, past the graphs. A name is looked up at each use, since the game may add and remove clips at any time.
public partial class MirelBaseLibrary
{
    public float GetAnimCurrentTime(string name) => TrackOf(name)?.Time ?? 0;

    public float GetAnimNormalizedTime(string name) => TrackOf(name)?.NormalizedTime ?? 0;

    public float GetAnimMaxTime(string name) => TrackOf(name)?.Length ?? float.MaxValue;

    private ClipTrack? TrackOf(string name) => m_oAnimTarget?.Track(name);

    private void SetAnimTime(string name, float time) => TrackOf(name)?.Time = time;

    private void SetAnimNormalizedTime(string name, float normalizedTime) => TrackOf(name)?.NormalizedTime = normalizedTime;

    private void SetAnimState(string name, float weight, float speed, int layer, ClipBlend blendMode, ClipWrap wrapMode, bool displayError)
    {
        if (TrackOf(name) is { } track)
        {
            (track.Blend, track.Wrap, track.Layer, track.Speed) = (blendMode, wrapMode, layer, speed);
            track.Weight = ClipTiming.FiniteOrZero(weight);
            track.Enabled = track.Weight != 0;
        }
        else if (displayError)
        {
            MirelLog.Error($"Trying to set an anim clip weight on on anim clip that doesn't exist, \"{name}\"!");
        }
    }
}
