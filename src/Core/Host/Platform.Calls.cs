/*
 * Forwards the game's requests to the host by method name, through two private helpers: Call sends
 * a command and drops its result, Ask sends a question and needs a fallback answer. Both go
 * through currentActivity, which is set when the live Platform object is created; before that, or
 * with no host, commands do nothing and questions return their fallback. The network check reads
 * the Device instead.
 */
using System.Globalization;

namespace TripleBout.Core.Host;

// The host's adverts, pages, login bonus, reminders and analytics.
public sealed partial class Platform
{
    public static bool IsNetworkOk() => Device.Current.IsNetworkReachable;

    /// <summary>
    /// The event goes out right after the request, whatever the host did with it, so it counts
    /// requests rather than adverts seen.
    /// </summary>
    public static void ShowFullScreenSmall()
    {
        Call("internalShowFullScreenSmall");
        FlurryLog("View", "Ads_Show", "FullScreenSmall");
    }

    public static void HideFullScreenSmall() => Call("internalHideFullScreenSmall");

    public static void ShowFullScreenExitSmall() => Call("internalShowFullScreenExitSmall");

    /// <summary>
    /// The single l in "Ful" is part of the name sent to the host, so it can't be respelled on this
    /// side alone.
    /// </summary>
    public static bool IsFullScreenSmallReady() => Ask("internalIsFulScreenSmallReady", false);

    public static bool IsFullScreenSmallShowing() => Ask("isFullScreenSmallShowing", false);

    public static void ShowFeatureView() => Call("internalShowFeatureView");

    public static void ShowFeatureViewRight() => Call("internalShowFeatureViewRight");

    public static void HideFeatureView() => Call("internalHideFeatureView");

    public static bool IsAdsFree() => Ask("internalIsAdsFree", false);

    public static void HideFakeLoading() => Call("internalHideFakeLoading");

    public static long GetLoadingTimeLeft() => Ask("internalGetTimeLeft", -1L);

    public static long GetServerTime() => Ask("internalGetServerTime", -1L);

    public static void ShowMoreGames()
    {
        Call("internalMoreGames");
        FlurryLog("View", "More_Game");
    }

    public static void Rating() => Call("internalRating");

    /// <summary>The day of the login bonus that is due, 0 to 6; -1 when none is.</summary>
    public static int internalGetBonusCount() => Ask("internalGetBonusCount", -1);

    /// <summary>Today's bonus has been claimed.</summary>
    public static void internalSetBonusCount() => Call("internalSetBonusCount");

    /// <summary>The last day of the login bonus that was claimed; -1 when none was.</summary>
    public static int sscGetAlready() => Ask("sscGetAlready", -1);

    public static void SetTimeLimitSaleNotification() => Call("internalSetNotLoginForTimeLimitSale");

    /// <summary>Reports an analytics event by its category, name and value.</summary>
    public static void FlurryLog(string eventName, string info, string type) => Call("flurryLogEventMap", eventName, info, type);

    /// <summary>
    /// The invariant culture keeps the text the same on every device: 50 is sent as "50".
    /// </summary>
    public static void FlurryLog(string eventName, string info, int type) => FlurryLog(eventName, info, type.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Two strings reach a different host method than three do.
    /// </summary>
    public static void FlurryLog(string info, string type) => Call("flurryLog", info, type);

    public static void FlurryLogEvent(int type) => Call("flurryLogEvent", type);

    private static void Call(string method, params object[] arguments) => currentActivity?.Call(method, arguments);

    /// <summary>
    /// The type must match exactly, because a boxed value isn't converted: a host that answers
    /// GetServerTime with an int instead of a long yields -1, as does null.
    /// </summary>
    private static T Ask<T>(string method, T withoutHost) => currentActivity?.Call(method) is T answer ? answer : withoutHost;
}
