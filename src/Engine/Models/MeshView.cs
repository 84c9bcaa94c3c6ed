namespace TripleBout.Engine.Models;

/// <summary>Shows a mesh at its object, or wherever its skin's bones put it.</summary>
public sealed class MeshView : Component
{
    public required Mesh Mesh { get; init; }

    public Skin? Skin { get; init; }

    protected override void OnShown() => Live<MeshView>.All.Add(this);

    protected override void OnHidden() => Live<MeshView>.All.Remove(this);
}
