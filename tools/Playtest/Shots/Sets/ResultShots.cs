/*
 * Plays a list of fight plans to a decided end and pictures each result screen. Prizes that are
 * presented in front are pictured first and confirmed with Ok, which leaves the screen behind them
 * free for the last picture.
 */
using TripleBout.Bots.Fights;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>Every result screen, and the prizes that are presented in front of it.</summary>
public sealed class ResultShots : IShotSet
{
    /// <summary>
    /// Loser is the side that Finish lets lose, so AI_INDEX stands for a win of the player.
    /// </summary>
    private static readonly (string Name, FightPlan Plan, int Loser, int Fallen)[] Results =
    [
        ("first-win", new() { Stage = 1, Level = 1 }, AI_INDEX, 0),
        ("item-win", new() { Stage = 2, Level = 2 }, AI_INDEX, 1),
        ("boss-win", new() { Stage = 10, Level = 9 }, AI_INDEX, 0),
        ("loss", new() { Stage = 9 }, PLAYER_INDEX, 0),
        ("online-win", new() { OnlineTier = 1 }, AI_INDEX, 0),
        ("online-loss", new() { OnlineTier = 3 }, PLAYER_INDEX, 0),
    ];

    public string Name => "results";

    public void Take(Studio studio)
    {
        foreach (var (name, plan, loser, fallen) in Results)
        {
            using var bout = Bout.Open(plan, studio.Options).Finish(loser, fallen);
            // Where is evaluated lazily: the second prize is tested for being active only after
            // the first has been confirmed.
            foreach (var prize in new[] { bout.Fight.GameRewardUI, bout.Fight.GameRewardEquipment }.Where(prize => prize.Active))
            {
                studio.SaveShapes(bout.Run, $"result-{name}-{prize.Name}", settle: 1.6f);
                bout.Run.Press("Ok");
            }

            studio.SaveShapes(bout.Run, $"result-{name}", settle: 2.2f);
        }
    }
}
