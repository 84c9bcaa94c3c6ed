namespace TripleBout.Bots.Careers;

/// <summary>One fight of a <see cref="CareerBot"/>'s career.</summary>
/// <param name="IsReplay">The stage had been won before.</param>
/// <param name="Stars">The player's fighters left standing; 0 for a loss.</param>
/// <param name="Seconds">Real time from the arena's opening to the last blow, so with the banners and the mini-games.</param>
/// <param name="Team">The player's fighters, as they went in.</param>
/// <param name="Blows">The hardest specials of either side, and whether the player lost any life.</param>
public sealed record CareerFight(
    int Stage, bool IsReplay, int Stars, float Seconds, IReadOnlyList<(string Role, int Level)> Team, IReadOnlyList<string> Opponents, BlowTally Blows)
{
    public bool IsWon => Stars > 0;

    /// <summary>Some fighter stood on both sides.</summary>
    public bool IsMirrored => Team.Any(fighter => Opponents.Contains(fighter.Role));
}
