namespace TripleBout.Playtest.Newcomer;

/// <summary>The defeat screen's advice on a way of fighting that the newcomer's hands follow as well, if any.</summary>
internal enum FightTip
{
    None,

    /// <summary>Whenever the computer's meter is full, guards until a blow meets the guard, then strikes back.</summary>
    BlockOnce,

    /// <summary>Holds no guard at random while the computer's meter is full, and so keeps tapping.</summary>
    StrikeThrough,

    /// <summary>Changes a fighter whose life bar falls below half, instead of below three tenths.</summary>
    Rest,
}
