namespace TripleBout.ContentBuilder.Motion.Timing;

/// <summary>How a key is approached.</summary>
public enum Ease
{
    /// <summary>Flows through the key, and slows only where the motion turns round.</summary>
    Smooth,

    /// <summary>Starts at full speed and slows: a recoil, or the way up of a jump.</summary>
    Out,

    /// <summary>Gathers speed until it arrives: a fall.</summary>
    In,

    /// <summary>The body goes first and the limbs whip after it. Every key that hits is approached this way.</summary>
    Strike,
}
