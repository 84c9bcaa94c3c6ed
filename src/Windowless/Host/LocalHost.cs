/*
 * Answers the game's calls by method name from two tables: queries return a value at once, while
 * commands act and return null. A purchase or a video outlasts its call, so its outcome comes
 * later as a message that CallBack sends to the platform object. The overlay is shared by both
 * tables: commands open its sheets, and a query reports whether it is free for a video.
 */
using System.Globalization;
using TripleBout.Core.Host;

namespace TripleBout.Windowless.Host;

/// <summary>
/// The host of the desktop game. It never uses the network, charges no money and shows no adverts: purchases and videos
/// are sheets over the game, and reminders and analytics are lines of the log.
/// </summary>
public sealed class LocalHost : IHostActivity
{
    /// <summary>Starts each line that the host writes to the log.</summary>
    public const string LogPrefix = "[Host] ";

    private static readonly string[] AdvertMethods =
    [
        "internalShowFullScreenSmall", "internalHideFullScreenSmall", "internalShowFullScreenExitSmall",
        "internalShowFeatureView", "internalShowFeatureViewRight", "internalHideFeatureView", "internalHideFakeLoading",
    ];

    private readonly HostOverlay overlay = new();
    private readonly Dictionary<string, Action<object[]>> commands;
    private readonly Dictionary<string, Func<object>> queries;

    private LocalHost()
    {
        // Keys are matched exactly, odd spellings included, as are the message names given to
        // CallBack. Billing unboxes its first argument, which must therefore be an int; the
        // commands written with an underscore ignore theirs.
        commands = new()
        {
            ["internalBilling"] = arguments => OfferPurchase((int)arguments[0]),
            ["internalStartPlayAds"] = _ => overlay.PlayVideo(onWatched: () => CallBack("VedioPlayOver")),
            ["internalSetBonusCount"] = _ => LoginCalendar.Claim(),
            ["internalMoreGames"] = _ => Notice.Show("More games", "Triple Bout is our only game so far. Enjoy the fights!"),
            ["internalRating"] = _ => Notice.Show("Thank you!", "There is no page to rate this game on, but we are glad that you like it."),
            ["internalSetNotLoginForTimeLimitSale"] = _ => Record("reminder set", "time-limited sale"),
            ["internalSetNotLoginFor24Hours"] = _ => Record("reminder set", "24 hours away"),
            ["internalCancelNotLoginFor24Hours"] = _ => Record("reminder cancelled", "24 hours away"),
            ["flurryLogEventMap"] = RecordEvent,
            ["flurryLog"] = RecordEvent,
            ["flurryLogEvent"] = RecordEvent,
        };
        // Results are boxed, so their types matter to the caller: 0L is a long, and a direct cast
        // of it to int would throw. These are functions rather than stored values because the
        // bonus days, the clock and the overlay change during a run. The bonus count is -1 when no
        // claim is due.
        queries = new()
        {
            ["internalIsAdsFree"] = () => true,
            ["internalIsFulScreenSmallReady"] = () => false,
            ["isFullScreenSmallShowing"] = () => false,
            ["internalShouldHaveVideo"] = () => true,
            ["internalSetShouldHaveVideo"] = () => true,
            ["internalIsVedioReady"] = () => !overlay.IsBusy,
            ["internalGetBonusCount"] = () => LoginCalendar.DueDay,
            ["sscGetAlready"] = () => LoginCalendar.LastClaimedDay,
            ["internalGetTimeLeft"] = () => 0L,
            ["internalGetServerTime"] = () => Run.Current.Options.WallClock.GetUtcNow().ToUnixTimeSeconds(),
        };
    }

    /// <summary>Gives the current run this host. It must come before the first scene, in which the game connects.</summary>
    public static void Install() => Device.Current.Host = new LocalHost();

    public object? Call(string method, params object[] arguments)
    {
        // A name is looked up in the queries first, so one present in both tables would not reach
        // its command. Advert calls do nothing without a log line, and an unknown name is logged
        // but does not throw.
        if (queries.TryGetValue(method, out var query))
            return query();
        if (commands.TryGetValue(method, out var command))
            command(arguments);
        else if (!AdvertMethods.Contains(method))
            Log.Error($"The host has no method \"{method}\".");
        return null;
    }

    /// <summary>
    /// Without a platform instance the message is dropped, not queued.
    /// </summary>
    private static void CallBack(string method, object? argument = null) => Platform.Instance?.Owner.Send(method, argument);

    /// <summary>
    /// The invariant culture keeps the log the same on every machine, with 1.5 and not 1,5. The
    /// fields "round" and 3 are logged as "[Host] event: round / 3".
    /// </summary>
    private static void RecordEvent(object[] fields) =>
        Record("event", string.Join(" / ", fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture))));

    private static void Record(string kind, string detail) => Log.Info($"{LogPrefix}{kind}: {detail}");

    private void OfferPurchase(int productIndex)
    {
        // An index that is negative or past the end is logged here instead of throwing.
        if (Product.All.ElementAtOrDefault(productIndex) is { } product)
            overlay.OfferPurchase(product, onConfirmed: () => CallBack("OnPurchaseSuccess", product.Sku));
        else
            Log.Error($"The host sells no product {productIndex}.");
    }
}
