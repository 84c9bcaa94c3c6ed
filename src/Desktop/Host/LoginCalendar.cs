using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Desktop.Host;

/// <summary>
/// The login bonus's counter: one claim to a calendar day, in a round of seven that a missed day does not break.
/// It is kept in the profile, so that a claim and its reward are saved together.
/// </summary>
public static class LoginCalendar
{
    public const string DayKey = "host_bonus_day";
    public const string DateKey = "host_bonus_date";

    private const int None = -1;
    private const int DaysInRound = 7;

    public static int LastClaimedDay => Saved.Int(DayKey, None, most: DaysInRound - 1);

    public static int DueDay => Saved.Date(DateKey) == Clock.Now.Date ? None : (LastClaimedDay + 1) % DaysInRound;

    public static void Claim()
    {
        if (DueDay == None)
            return;
        Preferences.Write(DayKey, DueDay);
        Saved.SetDate(DateKey, Clock.Now.Date);
    }
}
