namespace TripleBout.Engine.Widgets.Text;

/// <summary>One character of one weight, measured in ems from the pen's place on the baseline.</summary>
/// <param name="Area">What its distance field covers: the letter and the field's reach around it.</param>
/// <param name="Texture">The texture points of the area's bottom left and top right corners.</param>
internal sealed record Glyph(float Advance, Box Area, Box Texture);
