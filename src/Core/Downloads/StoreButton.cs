namespace TripleBout.Core.Downloads;

/// <summary>The store's download popup. It closes when the loading is over.</summary>
public sealed class StoreButton() : DownloadPopup(offlineText: null)
{
    protected override bool IsRequested
    {
        get => game.isShouldShowDownloadInfo;
        set => game.isShouldShowDownloadInfo = value;
    }
}
