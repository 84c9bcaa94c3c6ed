namespace TripleBout.Engine.Drawing;

/// <summary>What one view shows in a frame. A view keeps its pass and refills it, and the renderer knows each kind.</summary>
public abstract class DrawPass;
