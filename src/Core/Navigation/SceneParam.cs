namespace TripleBout.Core.Navigation;

/// <summary>Goes with a switch of screen.</summary>
public sealed class SceneParam
{
    /// <summary>The page to open; null for the screen's default.</summary>
    public string? subSceneName { get; set; }
}
