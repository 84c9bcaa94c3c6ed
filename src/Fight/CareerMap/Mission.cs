using TripleBout.Engine.Drawing;

namespace TripleBout.Fight.CareerMap;

/// <summary>One island of the career map.</summary>
/// <param name="Route">Where its stages stand, from the middle of its picture.</param>
public sealed record Mission(string Name, string Picture, Color Sea, IReadOnlyList<Vector2> Route);
