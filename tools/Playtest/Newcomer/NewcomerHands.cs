using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// Fights in the real window as someone new to the game: taps at an even pace, holds guard now and then at random without
/// looking at the meters, fires a special as soon as its button lights, and changes a fighter whose life bar runs low.
/// </summary>
internal sealed partial class NewcomerHands(RealWindow window, FightPlaces places, float tapsPerSecond, Random dice, string? shotFolder)
{
    private const string GuardKey = "k";
    private const float LookEvery = 0.2f;
    private const float LitShare = 0.35f;
    private const float SpecialRest = 2;
    private const float LowLife = 0.3f;
    private const float ChangeSettles = 1.2f;
    private const float ShotEvery = 25;
    private static readonly string[] SpecialKeys = ["u", "i"];
    private static readonly int[] Cards = [1, 2, 3];

    private int shots;

    /// <summary>What the hands have done in all their fights.</summary>
    public (int Taps, int Guards, int Specials, int Changes) Done { get; private set; }

    /// <summary>Plays until the game logs the fight's end.</summary>
    /// <returns>Whether it was won, and its length by the game's log.</returns>
    public (bool IsWon, float Seconds) Play(string startLine, TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        var (nextTap, nextGuard, guardEnds, nextLook, nextShot) = (0.0, Between(2, 6), -1.0, 0.0, ShotEvery / 2.0);
        var specialRest = new double[SpecialKeys.Length];
        var cards = new CardChoice();
        while (true)
        {
            var now = clock.Elapsed.TotalSeconds;
            if (now > longest.TotalSeconds || window.HasExited)
                throw new InvalidOperationException(window.HasExited ? "The game ended in a fight." : Invariant($"A fight went on for {longest.TotalMinutes} minutes."));
            if (LevelEnd().Match(window.NewLog()) is { Success: true } end)
            {
                if (guardEnds >= 0)
                    window.KeyUp(GuardKey);
                return (end.Groups[1].Value == "Win", (float)(TimeOf(end.Value) - TimeOf(startLine)).TotalSeconds);
            }

            if (guardEnds >= 0 && now >= guardEnds)
                (guardEnds, nextGuard) = (Release(), now + Between(2, 6));
            else if (guardEnds < 0 && now >= nextGuard)
                guardEnds = Hold(now + Between(0.4, 0.6));

            if (now >= nextLook)
            {
                nextLook = now + LookEvery;
                window.Screen.Look();
                FireWhatIsLit(now, specialRest);
                if (cards.Watch(window, window.Screen.FilledShare(places.Life), now))
                    Done = Done with { Changes = Done.Changes + 1 };
                if (shotFolder is not null && now >= nextShot)
                {
                    nextShot = now + ShotEvery;
                    window.Screen.SavePng(Path.Combine(shotFolder, Invariant($"fight-{++shots:000}.png")));
                }
            }

            if (guardEnds < 0 && now >= nextTap)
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
    /// Which card to change to. It knows only what it has pressed and what the life bar did next: a press after which a
    /// fuller bar shows took, and one that changed nothing is not tried again until the bar shows another fighter.
    /// </summary>
    private sealed class CardChoice
    {
        private readonly HashSet<int> tried = [];
        private int? current = 1;
        private (int Card, double At, float Life)? pending;
        private float lastLife = 1;

        /// <returns>Whether a change that it pressed for took.</returns>
        public bool Watch(RealWindow window, float life, double now)
        {
            var hasChanged = false;
            if (pending is { } press && now >= press.At + ChangeSettles)
            {
                if (life > press.Life + 0.25f)
                {
                    (current, hasChanged) = (press.Card, true);
                    tried.Clear();
                }
                else
                {
                    tried.Add(press.Card);
                }
                pending = null;
            }
            else if (pending is null && lastLife < 0.15f && life > 0.5f)
            {
                // The game brought on the next fighter after a knockout.
                current = null;
                tried.Clear();
            }
            else if (pending is null && life is > 0 and < LowLife && Cards.FirstOrDefault(card => card != current && !tried.Contains(card)) is > 0 and var card)
            {
                window.Key(card.ToString(CultureInfo.InvariantCulture));
                pending = (card, now, life);
            }

            lastLife = life;
            return hasChanged;
        }
    }
}
