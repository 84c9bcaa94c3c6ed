namespace TripleBout.Engine.Widgets.Atlases;

/// <summary>One named picture on a page of an atlas.</summary>
/// <param name="Page">The resource path of the page's texture.</param>
/// <param name="Texture">The texture points of the picture's bottom left and top right corners.</param>
/// <param name="Size">The natural size in layout units.</param>
/// <param name="Slice">The left, top, right and bottom borders that do not stretch, in layout units.</param>
public sealed record AtlasPicture(string Page, Box Texture, Vector2 Size, Vector4 Slice);
