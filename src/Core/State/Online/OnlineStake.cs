namespace TripleBout.Core.State.Online;

/// <summary>What a match of one online tier costs and what winning it pays, in gems or in gold.</summary>
public sealed record OnlineStake(bool InGems, int Stake, int Prize)
{
    private static readonly OnlineStake[] Tiers = [new(false, 500, 900), new(true, 25, 45), new(true, 50, 95)];

    public static OnlineStake Of(int tier) => Tiers[tier - 1];

    public bool IsAffordable(Game game) => (InGems ? game.Money2 : game.Money1) >= Stake;

    public void Charge(Game game)
    {
        if (InGems)
            game.ReduceMoney2(Stake);
        else
            game.ReduceMoney1(Stake);
    }
}
