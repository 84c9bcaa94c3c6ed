using System.Diagnostics;
using TripleBout.Fight.Fighters;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Bots.Fights;

/// <summary>What one step of a fight cost.</summary>
/// <param name="Bytes">Allocated by the step.</param>
/// <param name="DrawingBytes">Allocated by describing its frame, whose buffers grow to fit the fullest frame so far.</param>
/// <param name="IsBetweenHits">Nobody was hurt or counted out, and no special began.</param>
public readonly record struct StepCost(double Milliseconds, long Bytes, long DrawingBytes, bool IsBetweenHits)
{
    private const int MostSteps = 300 * Run.StepsPerSecond;

    /// <summary>Lets the bot play from the end of the banners to the last blow, and measures each step apart from the bot's own work.</summary>
    public static List<StepCost> OfFight(Bout bout)
    {
        var bot = new FightBot(new(), seed: 0);
        bout.Until(() => gameStatus == GameStatus.Running);
        bout.Run.Describe();
        List<StepCost> costs = [];
        while (costs.Count < MostSteps && !bout.Fight.IsGameOver())
        {
            bot.Act();
            var (player, computer) = (bout.Player, bout.Computer);
            var before = Tally(player, computer);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            bout.Run.Run.Step();
            var time = Stopwatch.GetElapsedTime(start);
            var afterStep = GC.GetAllocatedBytesForCurrentThread();
            bout.Run.Describe();
            var afterDrawing = GC.GetAllocatedBytesForCurrentThread();
            var isBetweenHits = before == Tally(player, computer);
            costs.Add(new(time.TotalMilliseconds, afterStep - bytes, afterDrawing - afterStep, isBetweenHits));
        }

        return costs;

        (float, float, float, int) Tally(NewAnimationsMirel_GameController player, NewAnimationsMirel_GameController computer) =>
            (player.dataRole.Hp, computer.dataRole.Hp, player.GetGlobalSpeed(), bout.Game.KoTimeOneDay + bout.Game.FailedTimeOneDay);
    }
}
