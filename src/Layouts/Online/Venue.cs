using TripleBout.Core.State.Online;

namespace TripleBout.Layouts.Online;

/// <summary>The name and picture under which the menus present one online stake.</summary>
internal sealed record Venue(int Tier, string Name, string Picture)
{
    public static IReadOnlyList<Venue> All { get; } =
        [new(1, "BACK STREET", "venue_street"), new(2, "FIGHT CLUB", "venue_club"), new(3, "GRAND ARENA", "venue_arena")];

    public OnlineStake Stake => OnlineStake.Of(Tier);

    public string Currency => Stake.InGems ? Look.GemIcon : Look.GoldIcon;
}
