namespace TripleBout.Core.Navigation;

/// <summary>Look-up below the parts of a screen, any of which may be absent.</summary>
public static class Util
{
    /// <summary>The descendant at a slash-separated path; null when there is none, or no object to start from.</summary>
    public static SceneObject? findChild(SceneObject? obj, string path) => obj?.Find(path);
}
