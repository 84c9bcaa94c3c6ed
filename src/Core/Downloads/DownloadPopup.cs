using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Downloads;

/// <summary>A popup that shows how far the content bundles have loaded, when a flag of <see cref="Game"/> asks for it.</summary>
/// <param name="offlineText">What it says instead while there is no network; null to show the percentage even then.</param>
public abstract class DownloadPopup(string? offlineText) : Component
{
    private static readonly Vector3 Hidden = new(2000, 0, 0);

    private int? shownPercentage;

    public required Label label { get; init; }

    protected Game game => field ??= MainManager.GetGame();

    protected bool IsShown => Owner.LocalPosition == Vector3.Zero;

    protected abstract bool IsRequested { get; set; }

    protected virtual bool IsFinished => game.IsDownloadOver();

    public void Close() => Owner.LocalPosition = Hidden;

    protected override void OnFirstFrame() => Close();

    protected override void OnFrame()
    {
        if (IsRequested)
        {
            IsRequested = false;
            Open();
        }

        if (!IsShown)
            return;
        if ((offlineText is null || Platform.IsNetworkOk()) && game.GetDownloadPercetage() != shownPercentage)
        {
            shownPercentage = game.GetDownloadPercetage();
            label.Text = $"Waiting for downloading ...{shownPercentage}%";
        }

        if (IsFinished)
            Close();
    }

    protected virtual void Open()
    {
        Owner.LocalPosition = Vector3.Zero;
        shownPercentage = null;
        label.Text = offlineText ?? "";
    }
}
