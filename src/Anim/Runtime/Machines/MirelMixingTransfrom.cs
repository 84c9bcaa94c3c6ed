namespace MirelInternal;

/// <summary>A <see cref="MirelMixingTransfromConfig"/> whose bone has been found.</summary>
public sealed record MirelMixingTransfrom(SceneObject m_oTransform, bool m_bRecursive);
