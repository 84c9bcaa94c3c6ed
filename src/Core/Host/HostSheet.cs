using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Host;

/// <summary>
/// Something that a host shows over the game: a purchase sheet, a video card or a notice. A layout gives it its
/// widgets and wires its buttons; the host fills it in and hears how it was closed.
/// </summary>
public sealed class HostSheet : Component
{
    public const string PurchaseTemplate = "Host/PurchaseSheet";
    public const string VideoTemplate = "Host/VideoCard";
    public const string NoticeTemplate = "Host/Notice";

    /// <summary>Raised at most once, and never after <see cref="Dismiss"/>.</summary>
    public event Action? Confirmed;

    public required Label Title { get; init; }

    public required Label Body { get; init; }

    /// <summary>Fills as a video runs.</summary>
    public Sprite? Progress { get; init; }

    /// <summary>The seconds of a video that are left.</summary>
    public Label? Countdown { get; init; }

    /// <summary>Shows what is being bought.</summary>
    public Sprite? Picture { get; init; }

    public bool IsOpen => Owner.IsActiveInScene;

    /// <summary>Shows a sheet of a template over every scene, until it is closed.</summary>
    public static HostSheet Open(string template, string title, string body)
    {
        var sheet = Templates.Spawn(template).Require<HostSheet>();
        sheet.Owner.SurvivesSceneChange = true;
        (sheet.Title.Text, sheet.Body.Text) = (title, body);
        return sheet;
    }

    public void Confirm()
    {
        if (!IsOpen)
            return;
        Dismiss();
        Confirmed?.Invoke();
    }

    public void Dismiss()
    {
        Owner.Active = false;
        Owner.Destroy();
    }
}
