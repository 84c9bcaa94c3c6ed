using System.Globalization;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Flow;
using TripleBout.Windowless.Host;

namespace TripleBout.Headless;

/// <summary>Profiles to start from.</summary>
public static class SampleProfiles
{
    /// <summary>A player who has just finished the tutorial, and claimed the first daily bonus so that it does not cover the main menu.</summary>
    public static PreferenceStore Newcomer()
    {
        using var run = TestRun.Start(() => MainManager.GetGame());
        run.Game.OverFirstGame();
        LoginCalendar.Claim();
        return run.Profile.Copy().With(GameStaticData.HELP_STR, 1);
    }

    /// <summary>A player deep in the career, with money, two thirds of the fighters and a full bag.</summary>
    public static PreferenceStore Veteran()
    {
        var profile = Newcomer()
            .With(ProfileKeys.Gold, 128_450).With(ProfileKeys.Gems, 1260).With(ProfileKeys.BoughtAFighter, 1)
            .With(ProfileKeys.FightersHintSeen, 1).With(ProfileKeys.StoreHintSeen, 1).With(ProfileKeys.TeamButtonHintSeen, 1);
        foreach (var (index, listing) in RoleCatalog.Listings.Index().Where(entry => entry.Index < 3 || entry.Index % 3 != 1))
            profile.With(ProfileKeys.RoleLevel(listing.Role), 30 - index);
        for (var stage = 1; stage <= 23; stage++)
            profile.With(ProfileKeys.StageState(stage), stage == 23 ? Game.GameUnlocked : Game.GameStar3 - stage * stage % 7 % 3);
        for (var kind = 1; kind <= Game.PropertyTypeNumber; kind++)
            profile.With(ProfileKeys.EquipmentCount(1, kind), kind % 6).With(ProfileKeys.EquipmentCount(2, kind), kind % 3).With(ProfileKeys.EquipmentCount(3, kind), kind % 4 / 3);
        for (var kind = 1; kind <= 5; kind++)
            profile.With(ProfileKeys.ConsumableCount(kind), kind * 2);
        return profile;
    }

    /// <summary>Makes a day of the daily bonus due, counted from 0.</summary>
    public static PreferenceStore WithBonusDue(this PreferenceStore profile, int day)
    {
        profile.Strings.Remove(LoginCalendar.DateKey);
        return profile.With(LoginCalendar.DayKey, day - 1);
    }

    /// <summary>Saves a calendar day, counted from the one on which test runs start.</summary>
    public static PreferenceStore WithDay(this PreferenceStore profile, string key, int daysFromStart)
    {
        profile.Strings[key] = new TestRunOptions().Now.Date.AddDays(daysFromStart).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return profile;
    }

    public static PreferenceStore With(this PreferenceStore profile, string key, int value)
    {
        profile.Ints[key] = value;
        return profile;
    }
}
