using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Downloads;

/// <summary>A label that promises gold and gems for the download, and goes blank for a profile that has had them.</summary>
public sealed class DownloadRewrad : Component
{
    private static readonly Vector3 Hidden = new(10000, 10000, 0);

    public required SceneObject gold { get; init; }

    public required SceneObject gem { get; init; }

    protected override void OnFirstFrame()
    {
        if (MainManager.GetGame().downloadOverRewardFlag != 1)
            return;
        Owner.Require<Label>().Text = "";
        gold.LocalPosition = gem.LocalPosition = Hidden;
    }
}
