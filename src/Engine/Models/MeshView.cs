namespace TripleBout.Engine.Models;

/// <summary>Shows a mesh at its object, or wherever its skin's bones put it.</summary>
public sealed class MeshView : Component
{
    public required Mesh Mesh { get; init; }

    public Skin? Skin { get; init; }

    /// <summary>A translucent mesh is drawn after all those of a lower queue, however near they are.</summary>
    public int RenderQueue { get; set; }

    /// <summary>The box around it in the world; for a skinned mesh, around its bones.</summary>
    public Bounds WorldBounds => Skin?.BoneBounds() ?? Mesh.Bounds.Transformed(Owner.WorldMatrix);

    protected override void OnShown() => Live<MeshView>.All.Add(this);

    protected override void OnHidden() => Live<MeshView>.All.Remove(this);
}
