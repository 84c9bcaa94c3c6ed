namespace TripleBout.Layouts.Shortcuts;

/// <summary>The things that a key can do by touching a widget.</summary>
public enum Shortcut
{
    Attack,
    Guard,
    Swipe,
    FirstSpecial,
    SecondSpecial,
    FirstCard,
    SecondCard,
    ThirdCard,
    Pause,
    Confirm,
}
