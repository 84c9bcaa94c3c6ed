namespace TripleBout.Core.Navigation;

/// <summary>The achievements screen: a plain screen, which the navigator keeps active while it is hidden.</summary>
public sealed class SceneUIAchievement : Scene;
