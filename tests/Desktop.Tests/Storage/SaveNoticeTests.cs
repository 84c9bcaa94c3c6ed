/*
 * Plays a headless game whose saves fail until the test says the disk has room, and checks that
 * the player is told of both changes. ProfileSaver raises SavingChanged, SaveNotice.Tell turns it
 * into a sheet, and the test looks for that sheet by its title. Steps must keep running for any of
 * this to happen, so each wait plays the game itself.
 */
using TripleBout.Core.Host;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Windowless.Storage;

namespace TripleBout.Desktop.Tests.Storage;

public sealed class SaveNoticeTests
{
    /// <summary>
    /// Set by the test and read inside Save, which may run on another thread; volatile makes the
    /// change visible there.
    /// </summary>
    private volatile bool isDiskFull = true;

    [Fact]
    public void The_player_sees_when_the_profile_stops_reaching_the_disk_and_when_it_reaches_it_again()
    {
        using var run = TestRun.InMenus();
        var saved = new List<int>();
        using var saver = new ProfileSaver(run.Profile, Save, run.Time, (_, _) => { });
        saver.SavingChanged += SaveNotice.Tell;

        Preferences.Write("gold", 5);
        Assert.True(PlayUntil(() => Shows("Your progress is not being saved")));
        Preferences.Write("gold", 6);
        isDiskFull = false;
        Assert.True(PlayUntil(() => Shows("Your progress is saved again")));

        // A retry handed over before the disk came back may be the write that gets through first; the newest values follow it.
        Assert.True(PlayUntil(() => LastSaved() == 6));
        Assert.True(saver.Finish());

        void Save(PreferenceStore profile)
        {
            if (isDiskFull)
                throw new IOException("No space left on device");
            lock (saved)
                saved.Add(profile.Ints["gold"]);
        }

        int LastSaved()
        {
            // Save may be adding to the list at the same moment, and List does not allow that
            // without a lock.
            lock (saved)
                return saved.LastOrDefault();
        }

        bool Shows(string title) => World.FindAll<HostSheet>().Any(sheet => sheet.IsOpen && sheet.Title.Text == title);

        // Each poll plays one step and then asks, so waiting is what moves the game on; after a
        // minute of real time it gives up and returns false.
        bool PlayUntil(Func<bool> holds) => SpinWait.SpinUntil(
            () =>
            {
                run.Step();
                saver.AfterStep();
                return holds();
            },
            TimeSpan.FromMinutes(1));
    }
}
