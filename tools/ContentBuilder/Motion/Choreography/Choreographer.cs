using System.Globalization;
using TripleBout.ContentBuilder.Motion.Posing;
using TripleBout.ContentBuilder.Motion.Sources;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Motion.Choreography;

/// <summary>Makes clips from the library: an attack and its reaction come from the same keys, so they are always in step.</summary>
public sealed class Choreographer(MotionLibrary library)
{
    public const int StrikesInSet = 4;

    /// <summary>The fight goes on to a combo's next strike this many frames after a touch.</summary>
    public const int ComboCheckFrames = 2;

    /// <summary>
    /// A combo goes on only if a tap comes between one check and the next, so a step's window is its touch frame and the
    /// check's two frames: 0.43 s here. An uneven hand of three taps a second leaves up to about 0.4 s between taps, and
    /// strikes that landed sooner broke its combos and handed the computer whole ones of its own.
    /// </summary>
    public const int EarliestComboTouch = 11;

    private const int StrikeRecovery = 9;
    private const int SpecialRecovery = 10;
    private const int ReactionRecovery = 7;
    private const int FramesDownAfterSpecial = 4;
    private const float FastPace = 1.4f;

    public BakedClip Clip(string name, ClipSource source, string file)
    {
        var timeline = Performer.Perform(library, source.Keys, file);
        if (source.Loop > 0)
        {
            timeline.Add(source.Loop, timeline.First);
            timeline.Loops = true;
        }

        return BakedClip.Bake(name, file, timeline, source.Gait);
    }

    /// <summary>Each strike after the first begins in the pose that the one before has when the fight cuts to it.</summary>
    public IReadOnlyList<Attack> AttackSet(AttackSetSource set, BakedClip knockDown, string file)
    {
        if (set.Strikes.Length != StrikesInSet)
            throw new ContentFault(file, $"An attack set has {StrikesInSet} strikes.");

        List<Attack> attacks = [];
        var opponent = PoseSolver.Solve(new Performer(library).Timeline.First);
        Pose? start = null;
        foreach (var (i, move) in set.Strikes.Index())
        {
            var name = $"A{set.Number}_{i + 1}";
            var attacker = new Performer(library, start) { Opponent = _ => opponent };
            if (i < StrikesInSet - 1)
                attacker.PlayLandingAt(move, file, EarliestComboTouch);
            else
                attacker.Play(move, file);
            attacker.Recover(StrikeRecovery);
            if (attacker.Blows is not [var blow])
                throw new ContentFault(file, $"The strike \"{move}\" must hit exactly once.");

            var reaction = i == StrikesInSet - 1 ? knockDown : Reaction(name + "hit", blow);
            attacks.Add(new(BakedClip.Bake(name, file, attacker.Timeline), reaction, attacker.Blows, set.Push));
            start = attacker.Timeline.At(blow.Frame + ComboCheckFrames);
        }

        return attacks;
    }

    public Attack Special(string name, SpecialSource special, string file)
    {
        // The touch frames do not depend on where anyone stands, so a rehearsal with no opponent gives the reaction its timing.
        var blows = PlayMoves(new Performer(library), special, file).Blows;
        if (blows.Count == 0)
            throw new ContentFault(file, $"The special \"{name}\" never hits.");
        var defender = new Performer(library);
        defender.Play("brace", file);
        foreach (var blow in blows.SkipLast(1))
        {
            defender.BreakOffAt(blow.Frame);
            defender.Play(blow.Reaction, blow.File);
            defender.Play("dazed", file);
        }

        defender.BreakOffAt(blows[^1].Frame);
        defender.Play(special.Fall, file);

        var attacker = PlayMoves(new Performer(library) { Opponent = frame => PoseSolver.Solve(defender.Timeline.At(frame)) }, special, file);
        defender.BreakOffAt(Math.Max(defender.Timeline.Length, attacker.Timeline.Length + FramesDownAfterSpecial));
        return new(BakedClip.Bake(name, file, attacker.Timeline), BakedClip.Bake(name + "hit", file, defender.Timeline), attacker.Blows);
    }

    private static Performer PlayMoves(Performer performer, SpecialSource special, string file)
    {
        foreach (var words in special.Moves.Select(step => step.Split(' ')))
        {
            var (times, pace) = (1, 1f);
            foreach (var word in words[1..])
            {
                if (word == "fast")
                    pace = FastPace;
                else if (word is not ['x', .. var count] || !int.TryParse(count, CultureInfo.InvariantCulture, out times))
                    throw new ContentFault(file, $"\"{word}\" is neither \"fast\" nor a count such as \"x3\".");
            }

            for (var i = 0; i < times; i++)
                performer.Play(words[0], file, pace);
        }

        performer.Recover(SpecialRecovery);
        return performer;
    }

    private BakedClip Reaction(string name, Blow blow)
    {
        // It begins already giving way: in a combo it follows another reaction, and must not pass through the stance.
        var rehearsal = new Performer(library);
        rehearsal.Play(blow.Reaction, blow.File);
        var defender = new Performer(library, rehearsal.Timeline.At(1));
        defender.Play(blow.Reaction, blow.File);
        defender.Recover(ReactionRecovery);
        return BakedClip.Bake(name, blow.File, defender.Timeline);
    }
}
