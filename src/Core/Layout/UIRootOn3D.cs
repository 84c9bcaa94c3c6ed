namespace TripleBout.Core.Layout;

/// <summary>Keeps the layer over the 3D view at the scale of "UI Root".</summary>
public sealed class UIRootOn3D : Component
{
    private SceneObject transUIRoot => field ??= World.Require("UI Root");

    protected override void OnFrame()
    {
        // Setting a scale, even the same one, makes the whole layer work out its placing again.
        if (Owner.LocalScale != transUIRoot.LocalScale)
            Owner.LocalScale = transUIRoot.LocalScale;
    }
}
