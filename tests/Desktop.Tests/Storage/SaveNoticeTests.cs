using TripleBout.Core.Host;
using TripleBout.Core.State.Profile;
using TripleBout.Desktop.Storage;
using TripleBout.Engine.Storage;
using TripleBout.Headless;

namespace TripleBout.Desktop.Tests.Storage;

public sealed class SaveNoticeTests
{
    private volatile bool isDiskFull = true;

    [Fact]
    public void The_player_sees_when_the_profile_stops_reaching_the_disk_and_when_it_reaches_it_again()
    {
        using var run = TestRun.InMenus();
        var saved = new List<int>();
        using var saver = new ProfileSaver(run.Profile, Save, run.Time, (_, _) => { });
        saver.SavingChanged += SaveNotice.Tell;

        Preferences.Write("gold", 5);
        Assert.True(PlayUntil("Your progress is not being saved"));
        Preferences.Write("gold", 6);
        isDiskFull = false;
        Assert.True(PlayUntil("Your progress is saved again"));

        Assert.Equal(6, saved[^1]);
        Assert.True(saver.Finish());

        void Save(PreferenceStore profile)
        {
            if (isDiskFull)
                throw new IOException("No space left on device");
            lock (saved)
                saved.Add(profile.Ints["gold"]);
        }

        bool PlayUntil(string title) => SpinWait.SpinUntil(
            () =>
            {
                run.Step();
                saver.AfterStep();
                return World.FindAll<HostSheet>().Any(sheet => sheet.IsOpen && sheet.Title.Text == title);
            },
            TimeSpan.FromMinutes(1));
    }
}
