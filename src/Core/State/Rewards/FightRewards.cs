namespace TripleBout.Core.State.Rewards;

/// <summary>What the last career fight gave, kept for the menus that follow it.</summary>
public static class FightRewards
{
    /// <summary>The fighter won in the last career fight.</summary>
    public static ref string? RoleRewardInGame => ref Run.State<Statics>().RoleRewardInGame;

    private sealed class Statics
    {
        public string? RoleRewardInGame;
    }
}
