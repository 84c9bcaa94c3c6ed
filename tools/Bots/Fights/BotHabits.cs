namespace TripleBout.Bots.Fights;

/// <summary>How a <see cref="FightBot"/> plays. The defaults are those of an attentive player.</summary>
public sealed record BotHabits
{
    /// <summary>A player who only watches.</summary>
    public static BotHabits Idle { get; } =
        new() { TapsPerSecond = 0, GuardChance = 0, SpecialGuard = SpecialGuard.None, UsesSpecials = false, ChangesBelowLife = 0, PlaysMiniGames = false };

    /// <summary>An ordinary person, who needs a moment to answer whatever happens.</summary>
    public static BotHabits Human { get; } = new() { ReactionSeconds = 0.25f };

    /// <summary>Guards the blows it sees, but never reads the computer's meter.</summary>
    public static BotHabits Unwary { get; } = Human with { SpecialGuard = SpecialGuard.None };

    /// <summary>A newcomer, who reads nothing: guards now and then at random and fires every special as soon as it lights.</summary>
    public static BotHabits Newcomer { get; } =
        Human with { GuardChance = 0, SpecialGuard = SpecialGuard.None, GuardsAtRandom = (2, 6), SmallSpecialChance = 1 };

    /// <summary>A newcomer who takes the defeat screen's old advice: a guard held for as long as the computer's special is ready.</summary>
    public static BotHabits NewcomerGuardingWhileLit { get; } = Newcomer with { SpecialGuard = SpecialGuard.WhileLit };

    /// <summary>A newcomer who guards while the computer's special is ready until a blow meets the guard, then strikes back at once.</summary>
    public static BotHabits NewcomerBlockingOnce { get; } = Newcomer with { SpecialGuard = SpecialGuard.UntilStruck };

    /// <summary>A newcomer who keeps striking, and holds no guard at random, while the computer's special is ready.</summary>
    public static BotHabits NewcomerStrikingThrough { get; } = Newcomer with { SpecialGuard = SpecialGuard.StrikesThrough };

    /// <summary>A newcomer who changes a fighter out at half its life, so that it heals while it waits.</summary>
    public static BotHabits NewcomerResting { get; } = Newcomer with { ChangesBelowLife = 0.5f };

    /// <summary>Walls the computer's special off: a guard held for as long as the computer's special is ready.</summary>
    public static BotHabits Turtle { get; } = Human with { SpecialGuard = SpecialGuard.WhileLit };

    public float TapsPerSecond { get; init; } = 5;

    /// <summary>The time from seeing an attack, a ready special, a hurt fighter or a mini-game to acting on it.</summary>
    public float ReactionSeconds { get; init; }

    /// <summary>The chance of guarding when the opponent is seen to attack.</summary>
    public float GuardChance { get; init; } = 0.5f;

    public bool UsesSpecials { get; init; } = true;

    /// <summary>How it guards whenever the computer's special is ready and its own fighter stands idle.</summary>
    public SpecialGuard SpecialGuard { get; init; } = SpecialGuard.UntilStruck;

    /// <summary>The shortest and the longest seconds between two guards held at random, whatever the fight shows; null for none.</summary>
    public (float Shortest, float Longest)? GuardsAtRandom { get; init; }

    /// <summary>Never spends the meter on the small special.</summary>
    public bool SavesForBigSpecial { get; init; }

    /// <summary>The chance, at each move, of firing the small special while the big one is not yet ready.</summary>
    public float SmallSpecialChance { get; init; } = 0.125f;

    /// <summary>Calls a fitter reserve in when the active fighter's life falls below this fraction.</summary>
    public float ChangesBelowLife { get; init; } = 0.25f;

    public bool PlaysMiniGames { get; init; } = true;

    /// <summary>The chance, at each move, of doing something at random instead: pausing, pressing any card or button, leaving the window.</summary>
    public float Mischief { get; init; }
}
