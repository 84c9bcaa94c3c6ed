/*
 * Drives ProfileSaver through the steps of a headless run, with a delegate in place of the disk
 * that records, blocks or throws. Preferences are changed on the test's thread, Play alternates a
 * game step with AfterStep, and the saver hands the profile to the delegate without holding up the
 * steps. What the delegate sees and what is logged therefore go into concurrent queues. Finish, or
 * disposal, comes before a test relies on the last write.
 */
using System.Collections.Concurrent;
using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Windowless.Storage;

namespace TripleBout.Desktop.Tests.Storage;

public sealed class ProfileSaverTests : IDisposable
{
    private readonly TestRun run = TestRun.Start(() => { });
    private readonly ConcurrentQueue<int> written = new();
    private readonly ConcurrentQueue<LogLevel> logged = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, false, 120, 0)]
    [InlineData(true, false, 1, 0)]
    [InlineData(true, false, 59, 1)]
    [InlineData(true, true, 1, 1)]
    public void A_change_is_written_within_a_second_or_at_once_when_flushed(bool changes, bool flushes, int steps, int writes)
    {
        // Disposal comes before the count, so a write already handed over has ended by then. It
        // adds none of its own: a change followed by one step and no flush still counts 0, while
        // 59 steps give 1.
        using (var saver = Saver(Note))
        {
            if (changes)
                Preferences.Write("gold", 5);
            if (flushes)
                Preferences.Flush();
            Play(saver, steps);
        }

        Assert.Equal(writes, written.Count);
    }

    [Fact]
    public void Steps_go_on_while_the_disk_is_stuck_and_the_newest_values_are_written_last()
    {
        using var disk = new ManualResetEventSlim();
        using var saver = Saver(profile =>
        {
            // The limit keeps a test that fails before disk.Set() from leaving the writer blocked
            // for good.
            Assert.True(disk.Wait(TimeSpan.FromMinutes(1)));
            Note(profile);
        });

        for (var gold = 1; gold <= 10; gold++)
        {
            Preferences.Write("gold", gold);
            Play(saver, 60);
        }
        disk.Set();

        Assert.True(saver.Finish());
        Assert.Equal(10, written.Last());
        // Ten changes were made while the disk was stuck, yet at most three writes are allowed, so
        // waiting changes must be merged and not queued one by one.
        Assert.InRange(written.Count, 1, 3);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again_with_no_further_change()
    {
        var failuresLeft = 3;
        // The counter goes 3, 2, 1 and each of those tries throws before Note runs; the fourth is
        // the first to be recorded.
        using var saver = Saver(profile => Note(failuresLeft-- > 0 ? throw new IOException("No space left") : profile));
        Preferences.Write("gold", 7);

        // Writes happen beside the steps, so the test keeps playing until one is recorded, for a
        // minute of real time at most.
        Assert.True(SpinWait.SpinUntil(() => Play(saver, 60) > 0, TimeSpan.FromMinutes(1)));

        Assert.Equal(7, written.First());
        Assert.Single(logged, LogLevel.Error);
    }

    [Fact]
    public void A_last_write_that_fails_is_not_taken_for_a_save()
    {
        // No step is played, so the write that fails is the one Finish makes itself.
        using var saver = Saver(_ => throw new UnauthorizedAccessException());

        Assert.False(saver.Finish());
    }

    private ProfileSaver Saver(Action<PreferenceStore> save) => new(run.Profile, save, run.Time, (level, _) => logged.Enqueue(level));

    private void Note(PreferenceStore profile) => written.Enqueue(profile.Ints["gold"]);

    private int Play(ProfileSaver saver, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            saver.AfterStep();
        }
        return written.Count;
    }
}
