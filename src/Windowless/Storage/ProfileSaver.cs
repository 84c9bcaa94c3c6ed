using System.Threading.Channels;
using TripleBout.Engine.Storage;

namespace TripleBout.Windowless.Storage;

/// <summary>
/// Keeps the profile on disk up to date. It copies the values between steps, so a price and what it bought are saved together,
/// and writes them on another thread, so a frame never waits for the disk.
/// </summary>
public sealed class ProfileSaver : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly PreferenceStore profile;
    private readonly Action<PreferenceStore> save;
    private readonly TimeProvider time;
    private readonly Action<LogLevel, string> log;
    private readonly Task writing;

    // Only the newest copy matters, so a slow disk builds up no queue.
    private readonly Channel<PreferenceStore> copies =
        Channel.CreateBounded<PreferenceStore>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private long copiedRevision;
    private long copiedAt;
    private volatile bool lastWriteFailed;
    private bool hasToldOfFailure;

    public ProfileSaver(PreferenceStore profile, Action<PreferenceStore> save, TimeProvider time, Action<LogLevel, string> log)
    {
        (this.profile, this.save, this.time, this.log) = (profile, save, time, log);
        (copiedRevision, copiedAt) = (profile.Revision, time.GetTimestamp());
        writing = Task.Run(WriteCopies);
    }

    /// <summary>Raised between steps when the writes begin to fail (false) and when one succeeds again (true).</summary>
    public event Action<bool>? SavingChanged;

    public void AfterStep()
    {
        if (lastWriteFailed != hasToldOfFailure)
        {
            hasToldOfFailure = lastWriteFailed;
            SavingChanged?.Invoke(!hasToldOfFailure);
        }

        var isBehind = profile.Revision != copiedRevision || lastWriteFailed;
        if (profile.FlushRequested || (isBehind && time.GetElapsedTime(copiedAt) >= Interval))
            HandOver();
    }

    /// <summary>Saves once more and waits for it.</summary>
    /// <returns>Whether the profile reached the disk.</returns>
    public bool Finish()
    {
        HandOver();
        Dispose();
        return !lastWriteFailed;
    }

    /// <summary>Waits for what was handed over, and saves nothing newer: after a crash the values may be those of half a step.</summary>
    public void Dispose()
    {
        copies.Writer.TryComplete();
        writing.GetAwaiter().GetResult();
    }

    private void HandOver()
    {
        (copiedRevision, copiedAt, profile.FlushRequested) = (profile.Revision, time.GetTimestamp(), false);
        copies.Writer.TryWrite(profile.Copy());
    }

    private async Task WriteCopies()
    {
        await foreach (var copy in copies.Reader.ReadAllAsync())
        {
            try
            {
                save(copy);
                if (lastWriteFailed)
                    log(LogLevel.Info, "The profile is saved again.");
                lastWriteFailed = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!lastWriteFailed)
                    log(LogLevel.Error, $"The profile could not be saved, and will be tried again: {error.Message}");
                lastWriteFailed = true;
            }
        }
    }
}
