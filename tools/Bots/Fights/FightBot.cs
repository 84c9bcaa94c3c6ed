using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Fight.MiniGames;
using TripleBout.Fight.Pause;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Bots.Fights;

/// <summary>Plays the open arena as a person would: it reads the fight, but acts only by putting fingers and keys into the input queue.</summary>
public sealed class FightBot
{
    // The lengths of its gestures, in steps.
    private const int TapSteps = 2;
    private const int GuardSteps = 36;
    private const int ReactionSteps = 12;
    private const int LongestPause = 40;
    private const int BlockSteps = 90;
    private const int WhimGuardSteps = 30;

    private const float SwipePixels = GameSlide.MinDis * 2;

    private readonly InputQueue input = Run.Current.Input;
    private readonly GameStaticData fight = Find();
    private readonly SceneObject touchArea = World.FindAll<TouchManager>().Single().Owner;
    private readonly BotHabits habits;
    private readonly Random whims;
    private readonly IEnumerator<int> moves;
    private int stepsToWait;
    private int stepsPlayed;
    private int nextWhimGuard;
    private GameStatus lastStatus;

    /// <param name="seed">The bot draws apart from the game, so that it does not disturb the game's own draws.</param>
    public FightBot(BotHabits habits, int seed)
    {
        this.habits = habits;
        whims = new Random(seed);
        moves = Play().GetEnumerator();
        nextWhimGuard = StepsToWhimGuard();
    }

    /// <summary>Call before each step. Once the fight is over it finishes its gesture and does no more.</summary>
    public void Act()
    {
        stepsPlayed++;
        if (--stepsToWait <= 0 && moves.MoveNext())
            stepsToWait = moves.Current;
    }

    private static Vector2? PixelOf(SceneObject target) => target.Require<HitArea>().FindReachablePixel();

    /// <summary>Each gesture yields the steps to wait before it goes on.</summary>
    private IEnumerable<int> Play()
    {
        while (!fight.IsGameOver() || FightTime.IsPaused)
        {
            foreach (var wait in ChooseGesture())
                yield return wait;
        }
    }

    private IEnumerable<int> ChooseGesture()
    {
        if (FightTime.IsPaused)
            return PressBack(ReactionSteps);
        if (whims.NextSingle() < habits.Mischief)
            return DoMischief();
        var isNews = gameStatus != lastStatus;
        lastStatus = gameStatus;
        return gameStatus switch
        {
            GameStatus.Help => FollowTutorial(),
            GameStatus.SmallGame when habits.PlaysMiniGames => isNews ? AfterReacting(PlayMiniGame()) : PlayMiniGame(),
            GameStatus.Running => Fight(),
            _ => [ReactionSteps],
        };
    }

    private IEnumerable<int> Fight()
    {
        var own = fight.GetHero(PLAYER_INDEX);
        if (own.dataRole.getLifePer() < habits.ChangesBelowLife && !fight.IsRoleChangePreparing[PLAYER_INDEX] && !own.IsDead()
            && fight.PlayerTeam.MaxBy(fighter => fighter.dataRole.getLifePer()) is { } fittest && fittest.dataRole.getLifePer() >= habits.ChangesBelowLife)
        {
            return AfterReacting(Tap(fight.PlayerCards[fittest.originalIndex - 1].Owner));
        }

        if (habits.UsesSpecials && fight.xiaobisha.Enabled && !fight.IsPlaySkllAttack() && (fight.dabisha.Enabled || SettlesForSmallSpecial()))
            return AfterReacting(Tap((fight.dabisha.Enabled ? fight.dabisha : fight.xiaobisha).Owner));
        // Its own special, once queued, waits for it to stand idle: a guard taken up again would hold both sides still.
        if (habits.SpecialGuard is (SpecialGuard.UntilStruck or SpecialGuard.WhileLit) && IsComputerSpecialLit() && own.IsHuxiUpdate && own.AttackIndex == 0
            && !fight.IsPlaySkllAttack())
        {
            return BlockSpecial();
        }
        if (stepsPlayed >= nextWhimGuard && !(habits.SpecialGuard == SpecialGuard.StrikesThrough && IsComputerSpecialLit()))
        {
            nextWhimGuard = stepsPlayed + StepsToWhimGuard();
            return Guard(WhimGuardSteps);
        }

        if (fight.GetHero(AI_INDEX).IsStriking && own.IsHuxiUpdate && whims.NextSingle() < habits.GuardChance)
            return AfterReacting(Guard(GuardSteps));

        // A special waits for both fighters to stand idle, which they never do while the taps go on.
        return habits.TapsPerSecond > 0 && !fight.IsPlaySkllAttack() ? Tap(touchArea) : [ReactionSteps];
    }

    private bool IsComputerSpecialLit() => fight.skill1AI.FillAmount >= 1;

    /// <summary>Never, for a bot that guards only at what it sees.</summary>
    private int StepsToWhimGuard() => habits.GuardsAtRandom is { } gap
        ? (int)((gap.Shortest + ((gap.Longest - gap.Shortest) * whims.NextSingle())) * Run.StepsPerSecond)
        : int.MaxValue;

    /// <summary>
    /// A lit special bar on the other side means a special as soon as both stand idle, and a guard is no idle:
    /// it holds the guard as its habit says, then lets go and strikes back at once, or fires its own special.
    /// </summary>
    private IEnumerable<int> BlockSpecial()
    {
        if (PixelOf(touchArea) is not { } pixel)
            yield break;
        input.FingerDown(0, pixel);
        input.FingerDown(1, pixel);
        yield return TapSteps;
        for (var held = 0; KeepsGuard(held); held++)
            yield return 1;
        yield return (int)(habits.ReactionSeconds * Run.StepsPerSecond);
        input.FingerUp(0, pixel);
        input.FingerUp(1, pixel);
        yield return 1;
        foreach (var wait in fight.xiaobisha.Enabled ? Tap((fight.dabisha.Enabled ? fight.dabisha : fight.xiaobisha).Owner) : Tap(touchArea))
            yield return wait;
    }

    private bool KeepsGuard(int held)
    {
        var computer = fight.GetHero(AI_INDEX);
        return gameStatus == GameStatus.Running && IsComputerSpecialLit() && habits.SpecialGuard switch
        {
            SpecialGuard.WhileLit => !(habits.UsesSpecials && fight.xiaobisha.Enabled),
            _ => held < BlockSteps && !(computer.FreezeTime > 0 && !computer.IsStriking),
        };
    }

    private IEnumerable<int> AfterReacting(IEnumerable<int> gesture) =>
        habits.ReactionSeconds > 0 ? gesture.Prepend((int)(habits.ReactionSeconds * Run.StepsPerSecond)) : gesture;

    private bool SettlesForSmallSpecial() => !habits.SavesForBigSpecial && whims.NextSingle() < habits.SmallSpecialChance;

    private IEnumerable<int> FollowTutorial() => (fight.helpProcess switch
    {
        HelpProcess.Attack => Tap(touchArea),
        HelpProcess.Defence => Guard(GuardSteps),
        HelpProcess.Skill => Tap(fight.xiaobisha.Owner),
        _ => Tap(fight.PlayerCards[1].Owner),
    }).Prepend(Run.StepsPerSecond);

    private IEnumerable<int> PlayMiniGame() =>
        fight.touchGame.currentGame is GameSlide slide ? Swipe(slide.Owner, slide.curVec * SwipePixels) : Tap(fight.touchGame.gamePoint.Owner);

    private IEnumerable<int> DoMischief() => whims.Next(6) switch
    {
        0 => PressBack(whims.Next(1, LongestPause)),
        1 => LeaveWindow(),
        2 => Tap(fight.PlayerCards[whims.Next(TeamSize)].Owner),
        3 => Tap((whims.Next(2) == 0 ? fight.xiaobisha : fight.dabisha).Owner),
        4 => Guard(GuardSteps),
        _ => [whims.Next(1, Run.StepsPerSecond)],
    };

    private IEnumerable<int> Tap(SceneObject target)
    {
        if (PixelOf(target) is { } pixel)
        {
            input.FingerDown(0, pixel);
            yield return TapSteps;
            input.FingerUp(0, pixel);
        }

        // No hand keeps a perfect beat.
        var beat = habits.TapsPerSecond > 0 ? Run.StepsPerSecond / habits.TapsPerSecond : ReactionSteps;
        yield return Math.Max(1, (int)(beat * (0.7f + (0.6f * whims.NextSingle()))) - TapSteps);
    }

    private IEnumerable<int> Guard(int steps)
    {
        if (PixelOf(touchArea) is { } pixel)
        {
            input.FingerDown(0, pixel);
            input.FingerDown(1, pixel);
            yield return steps;
            input.FingerUp(0, pixel);
            input.FingerUp(1, pixel);
        }

        yield return TapSteps;
    }

    private IEnumerable<int> Swipe(SceneObject target, Vector2 way)
    {
        if (PixelOf(target) is { } pixel)
        {
            input.FingerDown(0, pixel);
            yield return TapSteps;
            input.FingerMove(0, pixel + way);
            yield return TapSteps;
            input.FingerUp(0, pixel + way);
        }

        yield return ReactionSteps;
    }

    private IEnumerable<int> PressBack(int stepsAfter)
    {
        input.ButtonDown(Controls.Back);
        input.ButtonUp(Controls.Back);
        yield return TapSteps + stepsAfter;
    }

    private IEnumerable<int> LeaveWindow()
    {
        input.LoseFocus();
        yield return ReactionSteps;
    }
}
