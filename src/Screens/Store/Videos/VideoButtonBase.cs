using TripleBout.Core.Host;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Screens.Store.Videos;

/// <summary>A button that asks the host for a rewarded video. A video counts against the day's limit when it is asked for, watched or not.</summary>
public sealed class VideoButtonBase : Component
{
    private static readonly Vector3 Used = new(100000, 10000, 0);

    /// <summary>A type that is not listed has no limit.</summary>
    private static readonly Dictionary<int, DailyLimit> Limits = new()
    {
        [Platform.VedioTypeDoubleReward] = new(3, "Vedio1Day", "Vedio1"),
        [Platform.VedioTypeBackMoney] = new(1, "Vedio2Day", "Vedio2"),
    };

    /// <summary>One of the bridge's video types.</summary>
    public required int Type;
    public required Button mButton;

    /// <summary>Plays while a video is ready.</summary>
    public ScaleTween? ws;

    private DailyLimit? Limit => Limits.GetValueOrDefault(Type);

    public void Click()
    {
        Platform.internalPlayVedio(Type);
        if (Limit is not { } limit)
            return;

        Preferences.Write(limit.CountKey, CountToday(limit) + 1);
        Saved.SetDate(limit.DayKey, Clock.Now.Date);
        Owner.LocalPosition = Used;
    }

    protected override void OnFirstFrame()
    {
        if (!Platform.internalIsVersionReadyForVedio() || (Limit is { } limit && CountToday(limit) >= limit.Videos))
            Owner.Destroy();
        Offer(false);
    }

    protected override void OnFrame() => Offer(Platform.internalIsVedioReadyToPlay());

    private static int CountToday(DailyLimit limit)
    {
        if (Saved.Date(limit.DayKey) is { } day && day.Date != Clock.Now.Date)
            Preferences.Write(limit.CountKey, 0);
        return Saved.Int(limit.CountKey);
    }

    private void Offer(bool isReady)
    {
        mButton.Enabled = isReady;
        ws?.PlayWhile(isReady);
    }

    private sealed record DailyLimit(int Videos, string DayKey, string CountKey);
}
