namespace TripleBout.Engine.Clips;

/// <summary>How a clip joins the others. Library files store these numbers.</summary>
public enum ClipBlend
{
    Blend = 0,

    /// <summary>Its difference from its own first frame is added on top.</summary>
    Additive = 1,
}
