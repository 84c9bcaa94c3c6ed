using TripleBout.Core.Audio;

namespace TripleBout.Core.Host;

// Rewarded videos.
public sealed partial class Platform
{
    public const int VedioTypeAddGem = 0;
    public const int VedioTypeDoubleReward = 1;
    public const int VedioTypeBackMoney = 2;

    public delegate void VedioRewardGet();

    /// <summary>The type of the video last asked for; -1 before the first.</summary>
    public static ref int VedioType => ref Shared.VedioType;

    /// <summary>Pays a video of type 1 or 2. The caller stores it before it asks for the video.</summary>
    public static ref VedioRewardGet? mVedioReward => ref Shared.VedioReward;

    /// <summary>The host offers videos at all.</summary>
    public static bool internalIsVersionReadyForVedio() => Ask("internalShouldHaveVideo", false);

    public static bool GetShouldHaveVideo() => Ask("internalSetShouldHaveVideo", false);

    public static bool internalIsVedioReadyToPlay() => Ask("internalIsVedioReady", false);

    public static void internalPlayVedio(int type)
    {
        VedioType = type;
        Call("internalStartPlayAds");
    }

    /// <summary>The video was watched to its end.</summary>
    public void VedioPlayOver()
    {
        if (VedioType == VedioTypeAddGem)
            game.AddMoney2(1);
        else if (VedioType is VedioTypeDoubleReward or VedioTypeBackMoney)
            GetVedioReward();
        AudioManager.Instance?.PlayAudioEffect("s_gem");
    }

    public void GetVedioReward() => mVedioReward?.Invoke();
}
