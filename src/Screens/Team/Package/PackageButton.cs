using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Package;

/// <summary>Shows a red point on the main menu's package button from a gain until the button is next used.</summary>
public sealed class PackageButton : Component, IPressHandler
{
    public static bool IsRedPointShow => MenuSignals.IsRedPointShow;

    public required SceneObject RedPoint { get; init; }

    public static void SetPackageRed() => MenuSignals.SetPackageRed();

    public static void CloseRedPoint() => MenuSignals.CloseRedPoint();

    public void OnPress(bool isPressed)
    {
        if (!isPressed)
            CloseRedPoint();
    }

    protected override void OnFrame() => RedPoint.Active = IsRedPointShow;
}
