namespace TripleBout.Screens.Team.Package;

/// <summary>Calls off the sale of a fighter.</summary>
public sealed class CancelButton : Component
{
    public required SceneObject SellPanel { get; init; }

    public void Cancel() => SellPanel.Active = false;
}
