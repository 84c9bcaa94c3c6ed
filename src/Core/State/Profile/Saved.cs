using System.Globalization;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Profile;

/// <summary>
/// Reads saved values without trusting them: a profile can be edited or damaged, so a value that makes
/// no sense is logged and gives way to its default. Dates and numbers are the same in every culture.
/// </summary>
public static class Saved
{
    /// <summary>Ends the warning that a saved day lay more than a day ahead, as it does after the clock has been put back.</summary>
    public const string ClockWasAhead = "the clock was ahead, so today is used.";

    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>In characters: a profile can hold megabytes of text, and the log is to stay readable.</summary>
    private const int LongestQuote = 60;

    public static int Int(string key, int fallback = 0, int least = 0, int most = int.MaxValue)
    {
        var value = Preferences.ReadInt(key, fallback);
        return value == fallback || (value >= least && value <= most) ? value : Reject(key, value, fallback);
    }

    public static float Float(string key, float fallback = 0, float least = 0, float most = int.MaxValue)
    {
        var value = Preferences.ReadFloat(key, fallback);
        return value == fallback || (value >= least && value <= most) ? value : Reject(key, value, fallback);
    }

    /// <summary>A value that cannot go below <paramref name="least"/>, such as a balance: one below it is read as <paramref name="least"/>.</summary>
    public static int Floored(string key, int fallback, int least = 0)
    {
        var value = Preferences.ReadInt(key, fallback);
        if (value >= least)
            return value;
        Log.Warning(Complaint(key, value, least.ToString(CultureInfo.InvariantCulture)));
        return least;
    }

    public static bool Flag(string key) => Preferences.ReadInt(key) != 0;

    public static void SetFlag(string key, bool value = true) => Preferences.Write(key, value ? 1 : 0);

    /// <summary>True the first time ever that it is asked about this key.</summary>
    public static bool FirstTime(string key)
    {
        if (Flag(key))
            return false;
        SetFlag(key);
        return true;
    }

    /// <summary>Fighter keys end up in resource paths, so only a known one is let through.</summary>
    public static string Role(string key, string fallback)
    {
        var role = Preferences.ReadString(key, fallback);
        return RoleCatalog.Contains(role) ? role : Reject(key, role, fallback);
    }

    /// <summary>A member of an enumeration, stored by its name in any case.</summary>
    public static T Name<T>(string key, T fallback)
        where T : struct, Enum =>
        Parsed<T>(key, text => Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<T>(text, ignoreCase: true) : null)
        ?? fallback;

    public static DateTime? Date(string key) =>
        Parsed<DateTime>(key, text => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null);

    public static void SetDate(string key, DateTime date) => Preferences.Write(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>Whether today is a later calendar day than the one saved, or none is. A clock put back brings no day again.</summary>
    public static bool IsLaterDay(string key) => Day(key) is not { } day || Clock.Now.Date > day;

    /// <summary>Saves today under the key, unless tomorrow is saved there: within a day, a clock put back does not move it back.</summary>
    public static void SetDay(string key)
    {
        if (IsLaterDay(key))
            SetDate(key, Clock.Now.Date);
    }

    public static long? Ticks(string key) => Parsed<long>(key, text =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : null);

    public static void SetTicks(string key, long ticks) => Preferences.Write(key, ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The calendar day saved under the key. One more than a day after today was saved while the clock ran ahead, and would
    /// hold a daily reward back until then: it is saved again as today, so the next day brings its reward.
    /// </summary>
    private static DateTime? Day(string key)
    {
        if (Date(key) is not { } saved)
            return null;
        var today = Clock.Now.Date;
        if (saved.Date <= today.AddDays(1))
            return saved.Date;
        Log.Warning(FormattableString.Invariant(
            $"The saved day {saved:yyyy-MM-dd} of {Quoted(key)} is more than a day after today, {today:yyyy-MM-dd}: {ClockWasAhead}"));
        SetDate(key, today);
        return today;
    }

    private static T? Parsed<T>(string key, Func<string, T?> parse)
        where T : struct
    {
        var text = Preferences.ReadString(key, "");
        return text == "" ? null : parse(text) ?? Reject<T?>(key, text, null);
    }

    /// <summary>What the log says of a saved value that makes no sense.</summary>
    public static string Complaint(string key, object? value) => Complaint(key, value, "its default");

    private static string Complaint(string key, object? value, string used) =>
        $"The saved value {Quoted(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")} of {Quoted(key)} makes no sense; {used} is used.";

    private static string Quoted(string text)
    {
        if (text.Length <= LongestQuote)
            return $"\"{text}\"";
        var cut = char.IsHighSurrogate(text[LongestQuote - 1]) ? LongestQuote - 1 : LongestQuote;
        return FormattableString.Invariant($"\"{text[..cut]}...\" ({text.Length} characters)");
    }

    private static T Reject<T>(string key, object value, T fallback)
    {
        Log.Warning(Complaint(key, value));
        return fallback;
    }
}
