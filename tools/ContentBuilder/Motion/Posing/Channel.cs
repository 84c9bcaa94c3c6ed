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
    HandL,
    HandR,

    /// <summary>Each hand's distance from its shoulder. It is animated apart from the direction so that hands travel in arcs.</summary>
    Reach,

    /// <summary>A direction of no length leaves the wrist relaxed.</summary>
    AimL,
    AimR,

    /// <summary>How firmly the left hand holds the right hand's prop, and how far along it.</summary>
    Grip,
    FootL,
    FootR,
}
