using TripleBout.Core.Navigation;
using TripleBout.Fight.Pause;

namespace TripleBout.Bots.Monkeys;

/// <summary>
/// Does at random all that a player can do, through the real input path, and has the <see cref="Warden"/> check the game after each action.
/// It prefers what it has seldom pressed and what leads where it has seldom been, and so finds its way to every screen without knowing the way.
/// </summary>
public sealed partial class Monkey
{
    private const int RememberedActions = 25;
    private const int ActionsBetweenDrawings = 16;

    /// <summary>The share of fights that it plays to their result. It leaves the others sooner or later.</summary>
    private const float EarnestShare = 0.7f;

    /// <summary>What it can do, and how likely each is among the menus and in a running fight.</summary>
    private static readonly (Action<Monkey> Do, float InMenus, float InFights)[] Habits =
    [
        (monkey => monkey.Press(), 520, 100),
        (monkey => monkey.PressTwice(), 60, 20),
        (monkey => monkey.PressTwoAtOnce(), 60, 30),
        (monkey => monkey.PressAnywhere(), 20, 20),
        (monkey => monkey.Hold(), 15, 15),
        (monkey => monkey.Drag(), 90, 30),
        (monkey => monkey.PutFingerDown(), 30, 15),
        (monkey => monkey.Scroll(), 25, 1),
        (monkey => monkey.TapKey(), 25, 200),
        (monkey => monkey.GoBack(), 25, 15),
        (monkey => monkey.PressWhileGoingBack(), 10, 5),
        (monkey => monkey.Attack(), 1, 300),
        (monkey => monkey.Guard(), 1, 60),
        (monkey => monkey.Wait(), 25, 20),
        (monkey => monkey.Resize(), 5, 5),
        (monkey => monkey.LoseFocus(), 6, 6),
        (monkey => monkey.MoveClock(), 5, 3),
        (monkey => monkey.Restart(), 1, 1),
        (monkey => monkey.GoHome(), 3, 1),
    ];

    private readonly TestRun run;
    private readonly Random whims;
    private readonly Coverage coverage;
    private readonly Lookout lookout;
    private readonly Warden warden;
    private readonly Queue<string> diary = new();
    private Component? judgedFight;
    private bool isEarnest;

    private Monkey(TestRun run, int seed, Coverage coverage)
    {
        (this.run, this.coverage) = (run, coverage);
        whims = new Random(seed);
        lookout = new Lookout(coverage);
        warden = new Warden(run, lookout);
    }

    /// <param name="coverage">An empty one, to be filled. It steers the monkey, so outings cannot share one.</param>
    /// <exception cref="TestRunFailure">It found a fault. The message says how to repeat it, and what led up to it.</exception>
    public static void Play(Outing outing, Coverage coverage)
    {
        var monkey = new Monkey(outing.Start(), outing.Luck, coverage);
        try
        {
            monkey.Play(outing.Actions);
        }
        catch (Exception fault)
        {
            var what = fault is TestRunFailure ? fault.Message : fault.ToString();
            var where = FormattableString.Invariant($"{outing}, action {coverage.Actions}");
            throw new TestRunFailure($"{where}: {what}\nThe last actions:\n  {string.Join("\n  ", monkey.diary)}");
        }
    }

    private void Play(int actions)
    {
        lookout.Look();
        while (coverage.Actions < actions)
        {
            coverage.Actions++;
            Act();
            run.Step(whims.Next(4));
            if (run.Run.QuitRequested)
                Restart();
            if (coverage.Actions % ActionsBetweenDrawings == 0)
                run.Describe();
            Check();
        }

        GoHome();
        run.Dispose();
    }

    private void Act()
    {
        if (lookout.Fight != judgedFight)
            (judgedFight, isEarnest) = (lookout.Fight, whims.NextSingle() < EarnestShare);
        MoveRestingFingers();

        var isFighting = lookout.IsFighting;
        if (lookout.Targets.Count == 0)
            Wait();
        else if (lookout.Screen == ScreenNames.OnlineSearch && whims.Next(3) == 0)
            Wait(LongestWait);
        else if (isEarnest && lookout.Fight is not null && FightTime.IsPaused)
            GoBack();
        else
            Pick(Habits, habit => isFighting ? habit.InFights : habit.InMenus).Do(this);
    }

    private void Check()
    {
        lookout.Look();
        if (justPressed is not null)
            (leadsTo[justPressed.Kind], justPressed) = (lookout.Place, null);
        warden.Check();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[whims.Next(choices.Count)];

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        float[] weights = [.. choices.Select(weightOf)];
        var left = whims.NextSingle() * weights.Sum();
        var index = 0;
        while (index < weights.Length - 1 && (left -= weights[index]) >= 0)
            index++;
        return choices[index];
    }

    private void Note(FormattableString action)
    {
        diary.Enqueue($"[{lookout.Place}] {FormattableString.Invariant(action)}");
        if (diary.Count > RememberedActions)
            diary.Dequeue();
    }
}
