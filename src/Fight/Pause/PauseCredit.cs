namespace TripleBout.Fight.Pause;

/// <summary>Switches the pause panel between its settings and its credits.</summary>
public sealed class PauseCredit : Component
{
    private static readonly Vector3 Parked = new(2000, 2000, 0);

    public required SceneObject Setting;
    public required SceneObject Credit;

    public void OpenCredit() => (Credit.LocalPosition, Setting.LocalPosition) = (Vector3.Zero, Parked);

    public void CloseCredit() => (Credit.LocalPosition, Setting.LocalPosition) = (Parked, Vector3.Zero);

    // Every pause opens on the settings, also after one that was ended from the credits.
    protected override void OnShown() => CloseCredit();
}
