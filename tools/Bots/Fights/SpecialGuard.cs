namespace TripleBout.Bots.Fights;

/// <summary>What a <see cref="FightBot"/> does while the computer's special is ready.</summary>
public enum SpecialGuard
{
    /// <summary>Does not read the computer's meter at all.</summary>
    None,

    /// <summary>Guards until the computer has struck into the guard, then strikes back.</summary>
    UntilStruck,

    /// <summary>Takes up no guard while the computer's special is ready: the special waits for both fighters to stand idle, and taps leave it none.</summary>
    StrikesThrough,

    /// <summary>Holds the guard for as long as the computer's special stays ready, and lets go only to fire its own.</summary>
    WhileLit,
}
