using TripleBout.Core.Host;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Screens.Rewards.Videos;

/// <summary>A button that asks the host for a rewarded video. A video counts against the day's limit when it is asked for, watched or not.</summary>
public sealed class VideoButtonBase : Component
{
    private static readonly Vector3 Used = new(100000, 10000, 0);

    /// <summary>A type that is not listed has no limit.</summary>
    private static readonly Dictionary<int, int> DailyLimits = new()
    {
        [Platform.VedioTypeDoubleReward] = 3,
        [Platform.VedioTypeBackMoney] = 1,
    };

    /// <summary>One of the bridge's video types.</summary>
    public required int Type;
    public required Button mButton;

    /// <summary>Plays while a video is ready.</summary>
    public ScaleTween? ws;

    public void Click()
    {
        Platform.internalPlayVedio(Type);
        if (!DailyLimits.ContainsKey(Type))
            return;

        var times = CountToday() + 1;
        Preferences.Write(ProfileKeys.VideoCount(Type), times);
        Saved.SetDay(ProfileKeys.VideoDay(Type));
        Owner.LocalPosition = Used;
    }

    protected override void OnFirstFrame()
    {
        if (!Platform.internalIsVersionReadyForVedio() || (DailyLimits.TryGetValue(Type, out var limit) && CountToday() >= limit))
            Owner.Destroy();
        Offer(false);
    }

    protected override void OnFrame() => Offer(Platform.internalIsVedioReadyToPlay());

    // A clock put back must not bring a day's videos again.
    private int CountToday() => Saved.IsLaterDay(ProfileKeys.VideoDay(Type)) ? 0 : Saved.Int(ProfileKeys.VideoCount(Type));

    private void Offer(bool isReady)
    {
        mButton.Enabled = isReady;
        ws?.PlayWhile(isReady);
    }
}
