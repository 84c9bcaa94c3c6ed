namespace TripleBout.ContentBuilder.Motion.Choreography;

/// <summary>One fighter's attacks: the four strikes of each of its two chains, then its small and its big special.</summary>
public sealed record FighterAttacks(string Key, IReadOnlyList<Attack> Strikes, IReadOnlyList<Attack> Specials);
