using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// Fights in the real window as someone new to the game: taps at an even pace, holds guard now and then at random without
/// looking at the meters, fires a special as soon as its button lights, and changes a fighter whose life bar runs low.
/// One that takes a tip of the defeat screen also does what its <see cref="FightTip"/> says.
/// </summary>
internal sealed partial class NewcomerHands(RealWindow window, FightPlaces places, float tapsPerSecond, Random dice, string? shotFolder, FightTip tip)
{
    private const string GuardKey = "k";
    private const float LookEvery = 0.2f;
    private const float LitShare = 0.35f;
    private const float FullMeter = 0.9f;
    private const float SpecialRest = 2;
    private const float LowLife = 0.3f;

    /// <summary>Where one who rests hurt fighters changes, as the career bot's <c>--tip-rest</c> does.</summary>
    private const float HalfLife = 0.5f;
    private const float ShotEvery = 25;

    /// <summary>The longest guard held against a full meter, as long as the career bot holds its own.</summary>
    private const float LongestBlock = 1.5f;

    /// <summary>The strikes back after a block, before it looks at the computer's meter again: a chain's worth.</summary>
    private const float StrikeBack = 1;

    /// <summary>A guarded blow takes a twelfth of a life or so; the bar moves less than this only by the noise of reading it.</summary>
    private const float BlowOnGuard = 0.02f;
    private static readonly string[] SpecialKeys = ["u", "i"];
    private static readonly int[] Cards = [1, 2, 3];

    private int shots;

    /// <summary>What the hands have done in all their fights.</summary>
    public (int Taps, int Guards, int Specials, int Changes) Done { get; private set; }

    /// <summary>Plays until the game logs the fight's end.</summary>
    /// <returns>Whether it was won, its length by the game's log, and the fighters' lives that it cost, as the long bar fell.</returns>
    public (bool IsWon, float Seconds, float LivesLost) Play(string startLine, TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        var (nextTap, nextGuard, guardEnds, nextLook, nextShot) = (0.0, Between(2, 6), -1.0, 0.0, ShotEvery / 2.0);
        var specialRest = new double[SpecialKeys.Length];
        var cards = new CardChoice(places, tip == FightTip.Rest ? HalfLife : LowLife);
        var (blockEnds, lifeAtBlock, nextBlock) = (-1.0, 0f, 0.0);
        var (lastLife, livesLost, isMeterFull) = (1f, 0f, false);
        while (true)
        {
            var now = clock.Elapsed.TotalSeconds;
            if (now > longest.TotalSeconds || window.HasExited)
                throw new InvalidOperationException(window.HasExited ? "The game ended in a fight." : Invariant($"A fight went on for {longest.TotalMinutes} minutes."));
            if (LevelEnd().Match(window.NewLog()) is { Success: true } end)
            {
                if (guardEnds >= 0 || blockEnds >= 0)
                    window.KeyUp(GuardKey);
                return (end.Groups[1].Value == "Win", (float)(TimeOf(end.Value) - TimeOf(startLine)).TotalSeconds, livesLost);
            }

            if (blockEnds >= 0 && now >= blockEnds)
                (blockEnds, nextTap, nextBlock) = (Release(), now, now + StrikeBack);
            else if (guardEnds >= 0 && now >= guardEnds)
                (guardEnds, nextGuard) = (Release(), now + Between(2, 6));
            else if (guardEnds < 0 && blockEnds < 0 && now >= nextGuard && !(tip == FightTip.StrikeThrough && isMeterFull))
                guardEnds = Hold(now + Between(0.4, 0.6));

            if (now >= nextLook)
            {
                nextLook = now + LookEvery;
                window.Screen.Look();
                FireWhatIsLit(now, specialRest);
                var life = window.Screen.FilledShare(places.Life);

                // The bar rises only when another fighter comes in, so what it loses is life taken.
                livesLost += Math.Max(0, lastLife - life);
                lastLife = life;
                if (cards.Watch(window, life, now))
                    Done = Done with { Changes = Done.Changes + 1 };
                isMeterFull = window.Screen.ColouredShare(places.ComputerMeter) >= FullMeter;
                if (blockEnds >= 0 && life < lifeAtBlock - BlowOnGuard)
                    blockEnds = now;
                else if (tip == FightTip.BlockOnce && blockEnds < 0 && now >= nextBlock && isMeterFull)
                {
                    // A guard held at random gives way to the block, which lasts longer.
                    if (guardEnds >= 0)
                        (guardEnds, nextGuard) = (-1, now + Between(2, 6));
                    else
                        window.KeyDown(GuardKey);
                    (blockEnds, lifeAtBlock) = (now + LongestBlock, life);
                    Done = Done with { Guards = Done.Guards + 1 };
                }
                if (shotFolder is not null && now >= nextShot)
                {
                    nextShot = now + ShotEvery;
                    window.Screen.SavePng(Path.Combine(shotFolder, Invariant($"fight-{++shots:000}.png")));
                }
            }

            if (guardEnds < 0 && blockEnds < 0 && now >= nextTap)
            {
                window.Key("space");
                Done = Done with { Taps = Done.Taps + 1 };
                nextTap = now + (Between(0.8, 1.2) / tapsPerSecond);
            }

            Thread.Sleep(5);
        }
    }

    /// <summary>The time at the head of a line of the game's log.</summary>
    public static DateTime TimeOf(string line) =>
        DateTime.ParseExact(line.Trim()[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    private void FireWhatIsLit(double now, double[] rest)
    {
        foreach (var (index, face) in new[] { places.SmallSpecial, places.BigSpecial }.Index())
        {
            if (now < rest[index] || window.Screen.ColouredShare(face) < LitShare)
                continue;
            window.Key(SpecialKeys[index]);
            rest[index] = now + SpecialRest;
            Done = Done with { Specials = Done.Specials + 1 };
        }
    }

    private double Hold(double until)
    {
        window.KeyDown(GuardKey);
        Done = Done with { Guards = Done.Guards + 1 };
        return until;
    }

    private double Release()
    {
        window.KeyUp(GuardKey);
        return -1;
    }

    private double Between(double least, double most) => least + (dice.NextDouble() * (most - least));

    [GeneratedRegex(@"^.*Level / Level_(Win|Fail) / \d+$", RegexOptions.Multiline)]
    private static partial Regex LevelEnd();

    /// <summary>
    /// Which card to change to, as a player reads the cards: the two fighters in reserve stand in the column in the order of
    /// their keys, each over its life bar, and a knocked-out fighter's bar is empty. It follows who is in front from what the
    /// long bar does: after a press, a fuller bar is the new fighter; after an empty one, the first fighter still standing.
    /// </summary>
    private sealed class CardChoice(FightPlaces places, float lowLife)
    {
        /// <summary>A change waits for the fighter to stand idle, so a press may take a while to show.</summary>
        private const float ChangeTakes = 8;

        private readonly HashSet<int> knockedOut = [];
        private int current = 1;
        private (int Card, double At, float Life)? pending;
        private bool hasEmptied;

        /// <returns>Whether a change that it pressed for took.</returns>
        public bool Watch(RealWindow window, float life, double now)
        {
            if (life < 0.02f)
            {
                hasEmptied = true;
                return false;
            }

            if (hasEmptied)
            {
                // The game brought on the first fighter still standing.
                (hasEmptied, pending) = (false, null);
                knockedOut.Add(current);
                current = Cards.FirstOrDefault(card => !knockedOut.Contains(card));
                return false;
            }

            if (pending is { } press)
            {
                if (life > press.Life + 0.25f)
                {
                    (current, pending) = (press.Card, null);
                    return true;
                }

                if (now >= press.At + ChangeTakes)
                    pending = null;
                return false;
            }

            if (life < lowLife && Fullest(window.Screen, life) is { } card)
            {
                window.Key(card.ToString(CultureInfo.InvariantCulture));
                pending = (card, now, life);
            }

            return false;
        }

        private int? Fullest(FrameBuffer screen, float life)
        {
            var reserves = Cards.Where(card => card != current).Order().ToArray();
            var (card, fill) = reserves.Zip([screen.FilledShare(places.UpperReserve), screen.FilledShare(places.LowerReserve)])
                .Where(reserve => !knockedOut.Contains(reserve.First))
                .DefaultIfEmpty()
                .MaxBy(reserve => reserve.Second);
            return fill > life + 0.2f ? card : null;
        }
    }
}
