using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Windowless.Host;

/// <summary>
/// The login bonus's counter: one claim to a calendar day later than the last claim's, in a round of seven that a missed day does not break.
/// It is kept in the profile, so that a claim and its reward are saved together.
/// </summary>
public static class LoginCalendar
{
    public const string DayKey = "host_bonus_day";
    public const string DateKey = "host_bonus_date";

    private const int None = -1;
    private const int DaysInRound = 7;

    public static int LastClaimedDay => Saved.Int(DayKey, None, most: DaysInRound - 1);

    public static int DueDay => Saved.IsLaterDay(DateKey) ? (LastClaimedDay + 1) % DaysInRound : None;

    public static void Claim()
    {
        if (DueDay == None)
            return;
        Preferences.Write(DayKey, DueDay);
        Saved.SetDay(DateKey);
    }
}
