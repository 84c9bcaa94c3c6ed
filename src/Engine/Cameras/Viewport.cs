namespace TripleBout.Engine.Cameras;

/// <summary>A rectangle of the display, from its centre with y up.</summary>
public readonly record struct Viewport(Vector2 Center, Vector2 Size);
