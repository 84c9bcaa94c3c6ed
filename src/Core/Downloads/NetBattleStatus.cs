namespace TripleBout.Core.Downloads;

/// <summary>The online lobby's download popup. It closes two seconds after it was last asked for.</summary>
public sealed class NetBattleStatus() : DownloadPopup("Your device must be connected to the Internet.")
{
    private const float ShownSeconds = 2;

    private float openedAt;

    protected override bool IsRequested
    {
        get => game.isShouldNetBattleNetInfoShow;
        set => game.isShouldNetBattleNetInfoShow = value;
    }

    protected override bool IsFinished => Clock.GameTime - openedAt >= ShownSeconds;

    protected override void Open()
    {
        base.Open();
        openedAt = Clock.GameTime;
        Log.Info(FormattableString.Invariant($" game x ={Owner.LocalPosition.X}"));
    }
}
