namespace TripleBout.Bots.Fights;

/// <summary>How a <see cref="SeededFight"/> went.</summary>
/// <param name="Seconds">Game time, so without pauses and mini-games.</param>
/// <param name="Players">The player's fighters that took the field.</param>
/// <param name="Seen">The names of the fighters' states and of the statuses that occurred.</param>
public sealed record FightReport(
    FightPlan Plan, bool IsWon, float Seconds, IReadOnlyList<string> Players, IReadOnlyList<string> Opponents, IReadOnlySet<string> Seen);
