using TripleBout.ContentBuilder.Motion.Posing;
using TripleBout.ContentBuilder.Motion.Sources;
using TripleBout.ContentBuilder.Motion.Timing;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Motion.Choreography;

/// <summary>Plays written keys and moves onto a timeline. Given an opponent, it steps in just far enough for each blow to land, and keeps clear between blows.</summary>
public sealed class Performer
{
    private const string Stance = "stance";
    private const float FullTurn = 360;

    /// <summary>A held pose drifts on by this part of the way that it came, so that it never freezes.</summary>
    private const float HoldDrift = 0.05f;

    /// <summary>How much of the step towards a blow is taken during its wind-up.</summary>
    private const float EarlyAdvance = 0.45f;

    /// <summary>How much of that step is left after each new pose that leads to no blow.</summary>
    private const float AdvanceKept = 0.6f;

    /// <summary>While attacking, a foot stays planted rather than shuffle less than this.</summary>
    private const float ShortestStep = 0.2f;
    private const float LongestTrail = 0.68f;

    private readonly MotionLibrary library;
    private readonly List<Blow> blows = [];
    private Pose written;
    private float advance;

    /// <param name="start">The pose at frame 0; the stance if none is given.</param>
    public Performer(MotionLibrary library, Pose? start = null)
    {
        this.library = library;
        Timeline = new(written = start ?? StancePose);
    }

    public Timeline Timeline { get; }

    public IReadOnlyList<Blow> Blows => blows;

    /// <summary>The opponent, as it stands at a frame.</summary>
    public Func<int, Figure>? Opponent { get; init; }

    private Pose StancePose => new Pose().With(library.Pose(Stance, MotionLibrary.Folder));

    /// <summary>A clip's keys, of which the first is its pose at frame 0.</summary>
    public static Timeline Perform(MotionLibrary library, KeySource[] keys, string file)
    {
        if (keys.Length < 2)
            throw new ContentFault(file, "A clip needs at least two keys.");
        var opening = new Performer(library);
        var performer = new Performer(library, opening.Resolve(keys[0], opening.written, Vector4.Zero, file));
        performer.Play(keys[1..], file, pace: 1, wholeTurns: Vector4.Zero);
        return performer.Timeline;
    }

    /// <param name="pace">Above 1 is faster.</param>
    public void Play(string move, string usedIn, float pace = 1)
    {
        var (file, keys) = library.Move(move, usedIn);
        Play(keys, file, pace, NearestWholeTurns(written));
    }

    /// <summary>Plays a move whose first blow lands no sooner than a frame: its wind-up is drawn out to fit, and the blow itself keeps its speed.</summary>
    public void PlayLandingAt(string move, string usedIn, int earliestTouch)
    {
        var (file, keys) = library.Move(move, usedIn);
        var hit = Array.FindIndex(keys, key => key.Hit is not null);
        var windUp = keys.Take(hit).Sum(key => key.In);
        var touch = Timeline.Length + keys.Take(hit).Sum(key => key.In + key.Hold) + (hit < 0 ? 0 : keys[hit].In);
        var missing = hit < 0 || keys.Take(hit).Any(key => key.Play is not null) ? 0 : Math.Max(earliestTouch - touch, 0);
        Play(keys, file, pace: 1, NearestWholeTurns(written), i => i < hit && windUp > 0 ? SharedOut(missing, keys[..hit], i, windUp) : 0);
    }

    /// <summary>A key's part of the frames added to a wind-up, in proportion to its own, the parts adding up to the whole.</summary>
    private static int SharedOut(int frames, KeySource[] windUp, int index, int total)
    {
        var before = windUp.Take(index).Sum(key => key.In);
        return ((before + windUp[index].In) * frames / total) - (before * frames / total);
    }

    /// <summary>Breaks off, or waits, so that the next move begins at a frame.</summary>
    public void BreakOffAt(int frame)
    {
        Timeline.EndAt(frame);
        written = Timeline.Last;
    }

    /// <summary>Steps back to the stance, sinking into it.</summary>
    public void Recover(int frames)
    {
        const int settle = 3;
        var stance = StancePose;
        stance[Channel.Turn] = NearestWholeTurns(written);
        var sunk = stance.Copy();
        sunk[Channel.Hips] += new Vector4(0, -0.04f, 0.02f, 0);
        Timeline.Add(frames - settle, sunk);
        Timeline.Add(settle, written = stance);
    }

    private static Vector4 NearestWholeTurns(Pose pose) => Vector4.Round(pose[Channel.Turn] / FullTurn, MidpointRounding.ToEven) * FullTurn;

    /// <param name="added">Frames added to the key at an index, on top of its own.</param>
    private void Play(KeySource[] keys, string file, float pace, Vector4 wholeTurns, Func<int, int>? added = null)
    {
        int Paced(int frames) => frames == 0 ? 0 : Math.Max((int)MathF.Round(frames / pace), 1);
        int FramesIn(int index) => Paced(keys[index].In) + (added?.Invoke(index) ?? 0);

        var isPlacedByHand = keys.Any(key => key.Far);
        foreach (var (i, key) in keys.Index())
        {
            if (key.Play is { } move)
            {
                Play(move, file, pace);
                continue;
            }

            var before = Timeline.Last;
            written = Resolve(key, written, wholeTurns, file);
            var pose = written;
            if (Opponent is not null)
            {
                StepTowardsNextBlow(keys[i..], wholeTurns, file, Paced, j => FramesIn(i + j));
                if (key.Hit is null && !isPlacedByHand)
                    advance = Contact.AdvanceAllowed(PoseSolver.Solve(written), Opponent(Timeline.Length + FramesIn(i)), advance);
                pose = written.Moved(Vector3.UnitZ * advance);
                KeepFeetPlanted(pose, before);
            }


            Timeline.Add(FramesIn(i), pose, key.Hit is null ? key.Ease : Ease.Strike);
            if (key.Hit is { } bone)
                blows.Add(new(Timeline.Length, bone, key.React ?? throw new ContentFault(file, "A key that hits needs \"react\"."), key.Far, file));
            if (key.Hold > 0)
                Timeline.Add(Paced(key.Hold), Drifted(pose, before));
        }
    }

    private Pose Resolve(KeySource key, Pose before, Vector4 wholeTurns, string file)
    {
        PoseSource[] layers = [.. (key.Pose?.Split(' ') ?? []).Select(name => library.Pose(name, file)), key];
        var pose = layers.Aggregate(key.Pose is null ? before : StancePose, (below, layer) => below.With(layer));
        var turn = key.Pose is null ? before[Channel.Turn] : NearestWholeTurns(before);
        pose[Channel.Turn] = new(wholeTurns.X + key.Flip ?? turn.X, wholeTurns.Y + key.Spin ?? turn.Y, 0, 0);
        return layers.Aggregate(pose, (placed, layer) => placed.Moved(layer.At?.AsVector3() ?? Vector3.Zero));
    }

    /// <param name="keys">The key just resolved, and the rest of its move.</param>
    /// <param name="framesIn">The frames that lead into each of those keys.</param>
    private void StepTowardsNextBlow(KeySource[] keys, Vector4 wholeTurns, string file, Func<int, int> paced, Func<int, int> framesIn)
    {
        var (pose, frame) = (written, Timeline.Length);
        foreach (var (i, key) in keys.TakeWhile(key => key.Play is null).Index())
        {
            pose = i == 0 ? pose : Resolve(key, pose, wholeTurns, file);
            frame += framesIn(i);
            if (key.Hit is { } bone)
            {
                var needed = key.Far ? 0 : Contact.AdvanceNeeded(PoseSolver.Solve(pose), bone, Opponent!(frame));
                advance = float.Lerp(advance, needed, i == 0 ? 1 : EarlyAdvance / i);
                return;
            }

            frame += paced(key.Hold);
        }

        if (keys[0].Pose is not null)
            advance *= AdvanceKept;
    }

    private static void KeepFeetPlanted(Pose pose, Pose before)
    {
        foreach (var side in Side.Both.Where(side => pose.StandsOn(side) && before.StandsOn(side)))
        {
            var step = pose[side.FootChannel] - before[side.FootChannel];
            var isLeftBehind = pose[Channel.Hips].Z - before[side.FootChannel].Z > LongestTrail;
            if (pose[Channel.Turn] == before[Channel.Turn] && !isLeftBehind && step.AsVector3().Length() < ShortestStep)
                pose[side.FootChannel] = before[side.FootChannel];
        }
    }

    private static Pose Drifted(Pose pose, Pose before) => Pose.From(channel =>
        channel is Channel.Hips or Channel.Pelvis or Channel.Chest or Channel.Head
            ? pose[channel] + (pose[channel] - before[channel]) * HoldDrift
            : pose[channel]);
}
