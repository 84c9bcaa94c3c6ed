/*
 * Turns a seed into a fight plan, lets a bot play that fight to its end, and checks the outcome
 * against a separate reckoning of what it should pay. The public `Play` builds the plan, opens the
 * bout and hands both to the private overload, which reads a `Purse` before the fight and again
 * after the result sequences. While the fight runs, the local `IsOver` both answers whether it has
 * ended and collects the fighters and states for the report. The plan and the bot's habits are
 * drawn from the seed alone, so the order of the draws matters.
 */
using TripleBout.Core.State;
using TripleBout.Core.State.Online;
using TripleBout.Core.State.Roster;
using TripleBout.Fight.Fighters;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Bots.Fights;

/// <summary>
/// A whole fight made up from a seed: teams, items, consumables and a bot that also pauses and presses things at random.
/// It fails if the fight logs an error, stalls, or pays anything but its rewards, once.
/// </summary>
public static class SeededFight
{
    private const int Stages = 48;
    private const float LongestFight = 900;

    /// <summary>Somebody is always hit within this time, unless the fight is stuck.</summary>
    private const float LongestLull = 30;

    /// <summary>Long enough for every result sequence and experience bar to end.</summary>
    private const float ResultSeconds = 5;

    public static FightReport Play(int seed)
    {
        var plan = PlanFor(seed);
        try
        {
            using var bout = Bout.Open(plan);
            return Play(bout, plan);
        }
        catch (TestRunFailure failure)
        {
            // Puts the plan, seed included, before the message so that the failing fight can be
            // played again. Other exception types pass through unchanged.
            throw new TestRunFailure($"{plan}: {failure.Message}");
        }
    }

    /// <summary>Consecutive seeds go through the stages, the stake levels and the fighters in turn.</summary>
    private static FightPlan PlanFor(int seed)
    {
        var chance = new Random(seed);
        var roles = RoleCatalog.Listings.Select(listing => listing.Role).ToArray();
        // Picked before the shuffle, which reorders `roles` in place; afterwards consecutive seeds
        // would no longer lead with each role in turn. The index needs a seed that is not
        // negative.
        var leader = roles[seed % roles.Length];
        chance.Shuffle(roles);
        // Seed 3 gives stage 4 as a career fight; seed 4 gives stage 5 with a stake level from 1
        // to 3.
        var (stage, tier) = ((seed % Stages) + 1, seed % 5 == 4 ? chance.Next(1, 4) : 0);
        // The initialisers draw in the order written, and `&&` skips a draw when its earlier
        // conditions fail, so moving a line changes the fights that seeds stand for.
        return new FightPlan
        {
            Seed = seed,
            Stage = stage,
            OnlineTier = tier,
            IsTutorial = stage == 1 && tier == 0 && chance.Next(2) == 0,
            IsSweep = stage > 1 && tier == 0 && chance.Next(20) == 0,
            Team = [leader, .. roles.Where(role => role != leader).Take(TeamSize - 1)],
            Level = Math.Min((tier > 0 ? tier * 15 : stage / 4) + chance.Next(1, 6), Game.RoleLevelMax),
            Items = [.. Enumerable.Range(0, chance.Next(4)).Select(_ => (chance.Next(3) == 0 ? chance.Next(9, 16) : chance.Next(1, 16), chance.Next(1, 4)))],
            Consumables = [.. Enumerable.Range(0, chance.Next(4)).Select(_ => chance.Next(1, 6))],
        };
    }

    private static FightReport Play(Bout bout, FightPlan plan)
    {
        var chance = new Random(plan.Seed);
        var bot = new FightBot(new() { TapsPerSecond = chance.Next(2, 9), GuardChance = chance.NextSingle(), Mischief = chance.NextSingle() / 8 }, plan.Seed);
        var before = Purse.Of(bout.Game, plan);
        HashSet<NewAnimationsMirel_GameController> fielded = [];
        HashSet<string> seen = [];
        var (began, lastHit, life) = (Clock.GameTime, Clock.GameTime, 0f);

        bout.Until(IsOver, LongestFight, bot, "the fight is over");
        var seconds = Clock.GameTime - began;
        // The bot keeps acting while the result plays, so a reward paid twice within these seconds
        // shows up in the purse read next.
        bout.Step((int)(ResultSeconds * Run.StepsPerSecond), bot);

        var isWon = gameStatus == GameStatus.Win;
        var (paid, due) = (Purse.Of(bout.Game, plan), before.After(isWon, bout.Game, plan));
        if (paid != due)
            throw new TestRunFailure($"The player has {paid}, but should have {due}.");
        return new FightReport(plan, isWon, seconds, RolesOf(PLAYER_INDEX), RolesOf(AI_INDEX), seen);

        bool IsOver()
        {
            foreach (var fighter in bout.Fight.currentRole)
            {
                fielded.Add(fighter);
                seen.Add(fighter.Is_BeAttackedSM_Active() ? fighter.Get_BeAttackedSM_CurrentState() : fighter.CurrentState);
            }

            seen.Add(gameStatus.ToString());
            // Any change in the summed health restarts the lull, including one caused by a fighter
            // being exchanged.
            if (bout.Player.dataRole.Hp + bout.Computer.dataRole.Hp is var now && now != life)
                (life, lastHit) = (now, Clock.GameTime);
            if (Clock.GameTime - lastHit > LongestLull)
                throw new TestRunFailure($"The fight is stuck: {gameStatus}, {bout.Player.CurrentState} against {bout.Computer.CurrentState}.");
            return bout.Fight.IsGameOver();
        }

        List<string> RolesOf(int side) => [.. bout.Fight.GetTeam(side).Where(fielded.Contains).Select(fighter => fighter.role)];
    }

    /// <summary>What a fight can pay. The experience is all that the team's leader has gained since level 1.</summary>
    private sealed record Purse(int Gold, int Gems, int Experience, int Matches)
    {
        private const int FlawlessGems = 3;

        /// <summary>
        /// Adding the cost of the levels already passed keeps the total from dropping at a
        /// level-up: level 3 with 20 points counts as the costs of levels 1 and 2, plus 20.
        /// </summary>
        public static Purse Of(Game game, FightPlan plan) => new(
            game.Money1,
            game.Money2,
            game.GetCurrentExp(plan.Team[0]) + Enumerable.Range(1, game.GetRoleLevel(plan.Team[0]) - 1).Sum(game.GetUpgradeNeedExp),
            (int)game.Net_Match_Number);

        public Purse After(bool isWon, Game game, FightPlan plan)
        {
            if (plan.OnlineTier > 0)
            {
                var stake = OnlineStake.Of(plan.OnlineTier);
                var prize = isWon ? stake.Prize : 0;
                return new(Gold + (stake.InGems ? 0 : prize), Gems + (stake.InGems ? prize : 0), Experience, Matches + 1);
            }

            // `LevelExp` starts at index 0 for level 1, hence the subtraction. The sum counts only
            // for a win; a lost career fight must leave the purse unchanged.
            var experience = Enumerable.Range(0, TeamSize).Sum(slot => Game.LevelExp[game.GetAIRoleLevelBase0(slot) - 1]);
            return isWon ? new(Gold + game.GetNormalGameReward(), Gems + (alivePlayer == TeamSize ? FlawlessGems : 0), Experience + experience, Matches) : this;
        }
    }
}
