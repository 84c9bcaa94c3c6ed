using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Fight.CareerMap;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Flow;

namespace TripleBout.Bots.Careers;

/// <summary>
/// Plays the career in one sitting, from the intro of a fresh profile, as a sensible player who buys no gold or gems.
/// It reads the game freely, but acts only on the real widgets.
/// </summary>
public sealed class CareerBot
{
    /// <summary>Far more fights than a career should take; a bot that gets there has met a wall.</summary>
    private const int MostFights = 400;

    private const float LongestFight = 600;

    /// <summary>It tries a stage this often in a row before it goes to train on easier ones.</summary>
    private const int TriesBeforeTraining = 2;

    private const int TrainingFights = 2;

    /// <summary>How many stages behind the one that beat it the training begins.</summary>
    private const int TrainingGap = 3;

    /// <summary>Long enough for the experience bars to fill.</summary>
    private const float ResultSeconds = 4;

    private readonly TestRun run;
    private readonly BotHabits habits;
    private readonly MenuHand hand;
    private readonly TeamManager manager;
    private readonly List<CareerFight> fights = [];

    /// <summary>Takes over a run that shows the intro.</summary>
    /// <param name="isFrugal">It buys no fighters, levels or supplies, and lives on what it is given and what drops.</param>
    public CareerBot(TestRun run, BotHabits habits, bool isFrugal = false)
    {
        (this.run, this.habits) = (run, habits);
        hand = new MenuHand(run);
        manager = new TeamManager(hand, isFrugal);
    }

    public IReadOnlyList<CareerFight> Fights => fights;

    private Game Game => run.Game;

    /// <summary>Plays until a stage is won, and fails if the game logs an error, a widget is out of reach or a stage cannot be beaten.</summary>
    public void PlayThrough(int lastStage)
    {
        PlayOpenArena();
        LeaveResult();
        for (var stage = 1; stage <= lastStage; stage++)
        {
            while (!HasWon(stage) && !Attempt(stage))
                Train(stage);
        }
    }

    private bool HasWon(int stage) => Game.GetNormalGameStatus(stage) >= Game.GameStar1;

    private bool Attempt(int stage)
    {
        var fight = Play(stage, withSupplies: true);
        for (var tries = 1; tries < TriesBeforeTraining && !fight.IsWon; tries++)
        {
            hand.Press("Lost/Retry");
            fight = PlayOpenArena();
        }

        LeaveResult();
        return fight.IsWon;
    }

    private void Train(int hardStage)
    {
        var stages = Enumerable.Range(1, Math.Max(1, hardStage - TrainingGap)).Where(stage => !DataRole.IsBossStage(stage));
        foreach (var stage in stages.TakeLast(TrainingFights))
        {
            Play(stage, withSupplies: false);
            LeaveResult();
        }
    }

    private CareerFight Play(int stage, bool withSupplies)
    {
        manager.TendTeam();
        if (withSupplies)
            manager.BuySupplies();
        Choose(stage);
        if (withSupplies)
            manager.CarrySupplies();
        hand.Press("Fight");
        return PlayOpenArena();
    }

    private void Choose(int stage)
    {
        hand.Open(ScreenNames.CareerMap, "Career");
        var map = World.FindAll<UILevel>().Single();
        var mission = UILevel.MissionOf(stage);
        while (map.MissionIndex != mission)
            hand.Press(map.MissionIndex < mission ? "NextMission" : "PreviousMission");
        hand.Press(World.FindAll<UILevelIcon>().Single(icon => icon.Index == stage).Owner);
    }

    private CareerFight PlayOpenArena()
    {
        if (fights.Count == MostFights)
            throw new TestRunFailure($"After {MostFights} fights the career is still not over.");
        run.Until(() => World.FindAll<GameStaticData>() is [var opened] && !opened.IsGameOver(), what: "an arena opens");
        var (bout, stage, began) = (new Bout(run), Game.NormalGameLevel, run.Time.GetUtcNow());
        var isReplay = HasWon(stage);
        var team = manager.Team.Select(role => (role, Game.GetRoleLevel(role))).ToList();
        var (bot, blows) = (new FightBot(habits, seed: fights.Count), new BlowTally(bout.Fight));
        bout.Until(bout.Fight.IsGameOver, LongestFight, bot);
        blows.Stop();
        var seconds = (float)(run.Time.GetUtcNow() - began).TotalSeconds;
        fights.Add(new(stage, isReplay, GameStaticData.alivePlayer, seconds, team, [.. bout.Fight.AITeam.Select(fighter => fighter.role)], blows));
        bout.Step((int)(ResultSeconds * Run.StepsPerSecond), bot);
        hand.Rest();
        hand.CloseDialogs();
        return fights[^1];
    }

    private void LeaveResult()
    {
        hand.Press(fights[^1].IsWon ? "Won/Next" : "Lost/Next");
        run.Until(() => World.SceneName == SceneLoadMain.Menus);
        hand.Pause();
    }
}
