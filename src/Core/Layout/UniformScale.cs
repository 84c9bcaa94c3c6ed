namespace TripleBout.Core.Layout;

/// <summary>The step that the clip-fitting components share.</summary>
internal static class UniformScale
{
    /// <summary>Gives an object one scale on all axes, while the named children keep their place and size on the screen.</summary>
    public static void Apply(SceneObject target, float scale, IEnumerable<SceneObject> steadyChildren)
    {
        var compensation = target.LocalScale / scale;
        target.LocalScale = new Vector3(scale);
        foreach (var child in steadyChildren)
        {
            child.LocalPosition *= compensation;
            child.LocalScale *= compensation;
        }
    }
}
