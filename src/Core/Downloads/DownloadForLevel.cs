namespace TripleBout.Core.Downloads;

/// <summary>The career map's download popup. It closes when the loading is over.</summary>
public sealed class DownloadForLevel() : DownloadPopup("Please keep your network connection!")
{
    protected override bool IsRequested
    {
        get => game.isShouldShowDownloadInfoForLevel;
        set => game.isShouldShowDownloadInfoForLevel = value;
    }
}
