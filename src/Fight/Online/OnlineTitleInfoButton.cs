namespace TripleBout.Fight.Online;

/// <summary>Opens and closes the panel that explains the online titles.</summary>
public sealed class OnlineTitleInfoButton : Component
{
    public required SceneObject info { get; init; }

    public void Open() => info.LocalPosition = Vector3.Zero;

    public void Close() => info.LocalPosition = new Vector3(3000, 0, 0);
}
