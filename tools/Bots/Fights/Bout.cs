using System.Runtime.CompilerServices;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Layouts.Startup;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Bots.Fights;

/// <summary>One fight in a test run, with its cast at hand and the few gestures that a fight takes.</summary>
public sealed class Bout : IDisposable
{
    /// <summary>Takes over the arena that a run has open.</summary>
    public Bout(TestRun run)
    {
        Run = run;
        Fight = Find();
        Touches = World.FindAll<TouchManager>().Single();
    }

    public TestRun Run { get; }

    public GameStaticData Fight { get; }

    public TouchManager Touches { get; }

    public Game Game { get; } = MainManager.GetGame();

    public NewAnimationsMirel_GameController Player => Fight.GetHero(PLAYER_INDEX);

    public NewAnimationsMirel_GameController Computer => Fight.GetHero(AI_INDEX);

    /// <summary>Starts a game, lets its bundles load, and takes the first step of the planned fight.</summary>
    public static Bout Open(FightPlan plan, TestRunOptions? options = null)
    {
        var run = TestRun.Start(PersistentServices.AddIfMissing, (options ?? new()) with { Seed = plan.Seed, Prepare = () => PrepareProfile(plan) });
        var game = MainManager.GetGame();
        run.Until(() => game.IsAnimationLoadOver() && game.IsRoleModelLoadOver());
        return Open(plan, run);
    }

    /// <summary>Leaves whatever a run shows for the planned fight.</summary>
    public static Bout Open(FightPlan plan, TestRun run)
    {
        plan.Apply(MainManager.GetGame());
        World.Load(Game.ArenaSceneName((plan.Stage % Game.ArenaNumber) + 1));
        run.Step();
        return new Bout(run);
    }

    /// <summary>Waits for the fight to begin, against an opponent that neither attacks nor guards by itself, and with no mini-games.</summary>
    public Bout AgainstADummy()
    {
        Touches.Owner.Add(new Calm(Touches));
        Fight.SmallGameProbability = 0;
        Fight.AITeam.ForEach(fighter => fighter.dataRole.AILevel = 0);
        Until(() => gameStatus == GameStatus.Running);
        UntilBothStandInRange();
        return this;
    }

    public void Step(int steps = 1, FightBot? bot = null)
    {
        for (var i = 0; i < steps; i++)
        {
            bot?.Act();
            Run.Step();
        }
    }

    public void Advance(float seconds) => Run.Advance(seconds);

    /// <summary>Steps until something holds, and fails if it does not within the time given.</summary>
    public void Until(Func<bool> holds, float seconds = 15, FightBot? bot = null, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        Run.Until(
            () =>
            {
                if (holds())
                    return true;
                bot?.Act();
                return false;
            },
            seconds,
            what);

    public void UntilBothStandInRange() => Until(() => Player.IsHuxiUpdate && Computer.IsHuxiUpdate && IsInAttackArea() && Computer.BeAttackedIndex == 0);

    /// <summary>Taps a card or a button, or else the fighting area.</summary>
    public void Tap(Component? target = null) => Run.Press((target ?? Touches).Owner);

    public void PutDown(params int[] fingers)
    {
        foreach (var finger in fingers)
            Run.Run.Input.FingerDown(finger, Run.PixelOf(Touches.Owner));
        Step();
    }

    public void Lift(params int[] fingers)
    {
        foreach (var finger in fingers)
            Run.Run.Input.FingerUp(finger, Run.PixelOf(Touches.Owner));
        Step();
    }

    /// <summary>Taps through a combo that is sure to earn a finishing hit and a mini-game for it.</summary>
    public void TapIntoMiniGame()
    {
        Player.dataRole.ExtraRate = 100;
        Fight.SmallGameProbability = 10;
        for (var tap = 0; tap < 2; tap++)
        {
            Tap();
            Until(() => Player.AttackIndex > 0 && !Player.AttackAgain);
        }

        Tap();
        Until(() => gameStatus == GameStatus.SmallGame);
    }

    /// <summary>Ends the fight at once against a side, with some of the player's reserves fallen, and waits for the result to open.</summary>
    public Bout Finish(int loser, int fallenReserves = 0)
    {
        AgainstADummy();
        foreach (var fighter in Fight.GetTeam(loser).Concat(Fight.PlayerTeam.TakeLast(fallenReserves)))
            fighter.dataRole.Hp = 0;
        Fight.GetHitOver(loser);
        Until(() => (Game.IsNormalMode ? Fight.gameOver : Fight.gameOverOnline).Active);
        return this;
    }

    public void Dispose() => Run.Dispose();

    private static void PrepareProfile(FightPlan plan)
    {
        Preferences.Write(ProfileKeys.TutorialDone, plan.IsTutorial ? 0 : 1);
        Preferences.Write(ProfileKeys.StageState(plan.Stage), 0);
    }

    /// <summary>Leaves the computer no anger to attack with and no meter for a special.</summary>
    private sealed class Calm(TouchManager touches) : Component
    {
        protected override void OnInput() => (touches.AngryValue, touches.AI.dataRole.SkillValue) = (-TouchManager.NetAIAngryValue, 0);
    }
}
