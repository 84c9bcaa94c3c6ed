namespace TripleBout.ContentBuilder.Arenas;

/// <summary>The shapes that scenery is made of. Each fills its piece's size and, unless it says otherwise, stands on the piece's place.</summary>
public enum Form
{
    Box,

    /// <summary>An upright cylinder, or with a taper a cone.</summary>
    Post,

    /// <summary>A faceted ball about the place.</summary>
    Ball,

    /// <summary>A hipped roof with sagging slopes and lifted corners; the taper is the ridge's share of its width.</summary>
    Roof,

    /// <summary>A rectangle lying flat.</summary>
    Slab,

    /// <summary>A rectangle facing the camera.</summary>
    Sheet,

    /// <summary>A disc about the place, facing the camera; its colours run from the centre to the rim.</summary>
    Disc,

    /// <summary>A flat convex shape through the piece's points.</summary>
    Cutout,

    /// <summary>A skyline of as many peaks as the piece has sides.</summary>
    Ridge,

    /// <summary>A rope that hangs below its two ends.</summary>
    Rope,

    /// <summary>Not drawn: a lamp that lights whatever is within its size.</summary>
    Lamp,
}
