namespace TripleBout.Engine.Clips;

/// <summary>Plays clips on the bones below its object, which it finds by name, and sends their events to that object.</summary>
public sealed class ClipPlayer : Component
{
    private const float LeastWeight = 1e-4f;

    private readonly List<ClipTrack> tracks = [];
    private readonly Dictionary<string, ClipTrack> tracksByName = [];
    private readonly List<ClipTrack> weighted = new(8);
    private readonly List<ClipEvent> crossed = new(8);
    private readonly Queue<string> queued = new();

    public ClipWrap DefaultWrap { get; set; } = ClipWrap.Once;

    /// <summary>The clip that plays from its start each time the object is shown.</summary>
    public string? PlayWhenShown { get; set; }

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    public bool IsPlayingAny => tracks.Exists(static track => track.Enabled);

    private PoseMixer Mixer => field ??= new PoseMixer(Owner);

    public ClipTrack? Track(string name) => tracksByName.GetValueOrDefault(name);

    /// <summary>Adds a clip under a key, by default its name. Under a key in use it takes the old clip's place on the same track.</summary>
    public ClipTrack AddClip(Clip clip, string? name = null)
    {
        name ??= clip.Name;
        if (!tracksByName.TryGetValue(name, out var track))
            tracks.Add(tracksByName[name] = track = new ClipTrack(name, clip));
        track.Clip = clip;
        if (IsLive)
            Mixer.Bind(clip.Motion);
        return track;
    }

    /// <summary>Finds the bones of a clip that will be added later, so that adding it then costs nothing.</summary>
    public void Expect(Clip clip) => Mixer.Bind(clip.Motion);

    public void RemoveClip(string name)
    {
        if (tracksByName.Remove(name, out var track))
            tracks.Remove(track);
    }

    public bool IsPlaying(string name) => Track(name) is { Enabled: true };

    /// <summary>Plays a clip alone on its layer. One that is already playing goes on.</summary>
    public void Play(string name) => FadeTo(name, 0);

    /// <summary>Fades a clip in and the others of its layer out.</summary>
    public void FadeTo(string name, float seconds)
    {
        if (Track(name) is not { } next)
        {
            Log.Error($"\"{Owner.Path}\" has no clip \"{name}\".");
            return;
        }

        foreach (var other in tracks)
        {
            if (other == next || other.Layer != next.Layer || !other.Enabled)
                continue;
            if (seconds > 0)
                other.FadeRate = -1 / seconds;
            else
                other.Stop();
        }

        (next.Weight, next.FadeRate) = seconds > 0 ? (next.Enabled ? next.Weight : 0, 1 / seconds) : (1, 0);
        next.Enabled = true;
    }

    /// <summary>Plays a clip once nothing else is playing.</summary>
    public void PlayAfterOthers(string name)
    {
        queued.Enqueue(name);
        PlayNextIfIdle();
    }

    public void Stop()
    {
        queued.Clear();
        tracks.ForEach(static track => track.Stop());
    }

    /// <summary>Moves every enabled track on, poses the bones, and then fires the events that were crossed.</summary>
    public void Advance(float seconds)
    {
        weighted.Clear();
        crossed.Clear();
        foreach (var track in tracks)
        {
            if (track.Enabled)
                Advance(track, seconds);
        }

        Mixer.Apply(weighted);
        PlayNextIfIdle();
        for (var i = 0; i < crossed.Count; i++)
        {
            if (!Owner.Send(crossed[i].Method, crossed[i]))
                Log.Error($"Nothing on \"{Owner.Path}\" answers the clip event \"{crossed[i].Method}\".");
        }
    }

    protected override void OnShown()
    {
        foreach (var track in tracks)
            Mixer.Bind(track.Clip.Motion);
        if (PlayWhenShown is null)
            return;
        Stop();
        Play(PlayWhenShown);
    }

    protected override void OnAnimate() => Advance(Clock.FrameTime);

    private void Advance(ClipTrack track, float seconds)
    {
        var wrap = track.Wrap == ClipWrap.Default ? DefaultWrap : track.Wrap;
        var before = track.Time;
        track.Time += seconds * track.Speed;
        track.Frame = ClipTimeline.FrameAt(track.Time, track.Length, wrap);
        ClipTimeline.CollectEvents(track.Clip, wrap, before, track.Time, crossed);

        if (track.FadeRate != 0)
            track.Weight = Math.Clamp(track.Weight + track.FadeRate * seconds, 0, 1);
        if (track.Weight > LeastWeight)
            InsertByLayer(track);

        var hasEnded = wrap is ClipWrap.Once or ClipWrap.Default && (track.Time > track.Length || track.Time < 0);
        if (hasEnded || (track.FadeRate < 0 && track.Weight <= 0))
            track.Stop();
        else if (track.FadeRate > 0 && track.Weight >= 1)
            track.FadeRate = 0;
    }

    private void InsertByLayer(ClipTrack track)
    {
        var index = weighted.Count;
        while (index > 0 && weighted[index - 1].Layer < track.Layer)
            index--;
        weighted.Insert(index, track);
    }

    private void PlayNextIfIdle()
    {
        if (queued.Count > 0 && !IsPlayingAny)
            Play(queued.Dequeue());
    }
}
