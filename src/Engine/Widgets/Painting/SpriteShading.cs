namespace TripleBout.Engine.Widgets.Painting;

/// <summary>How a batch turns its texture into colour. Each way has a shader of its own, so that none pays for another.</summary>
public enum SpriteShading
{
    Flat,
    Picture,
    GreyPicture,
    Glyph,
}
