namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>The parts of a pose that are animated apart. Each is up to four numbers; a left one is followed by its right one.</summary>
public enum Channel
{
    /// <summary>Flip and spin of the whole figure.</summary>
    Turn,
    Hips,
    Pelvis,
    Chest,
    Head,

    /// <summary>As a <see cref="HandTarget"/>.</summary>
    HandL,
    HandR,

    /// <summary>A direction of no length leaves the wrist relaxed.</summary>
    AimL,
    AimR,

    /// <summary>How firmly the left hand holds the right hand's prop, and how far along it.</summary>
    Grip,
    FootL,
    FootR,
}
