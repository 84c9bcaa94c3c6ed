using TripleBout.Bots.Fights;

namespace TripleBout.Fight.Tests.Specials;

public sealed class SpecialGuardTests
{
    /// <summary>The habits that measure the defeat screen's tips start from one that never guards at what it sees.</summary>
    [Theory]
    [InlineData(SpecialGuard.UntilStruck)]
    [InlineData(SpecialGuard.WhileLit)]
    public void A_hand_that_guards_only_against_specials_guards_once_the_computers_special_is_ready(SpecialGuard guard)
    {
        using var bout = Bout.Open(new() { Stage = 9 });
        var bot = new FightBot(BotHabits.Newcomer with { GuardsAtRandom = null, SpecialGuard = guard }, seed: 1);

        bout.Until(() => bout.Fight.skill1AI.FillAmount >= 1, seconds: 30, bot: bot);
        bout.Until(() => bout.Player.CurrentState.StartsWith("Defence", StringComparison.Ordinal), seconds: 10, bot: bot);
    }
}
