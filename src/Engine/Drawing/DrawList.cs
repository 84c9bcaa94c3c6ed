namespace TripleBout.Engine.Drawing;

/// <summary>The description of one frame: passes, back to front.</summary>
public sealed class DrawList
{
    private readonly List<DrawPass> passes = [];

    public IReadOnlyList<DrawPass> Passes => passes;

    public void Add(DrawPass pass) => passes.Add(pass);

    public void Clear() => passes.Clear();
}
