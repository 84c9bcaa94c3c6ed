/*
 * Runs the whole program and turns its outcome into an exit code. Play takes the signals, the
 * profile lock and the log, PlayLogged turns errors into a log entry and a message to the player,
 * and PlayInWindow builds the game and loops until it is told to quit. A StartupFailure passes
 * through PlayLogged untouched and is told by Play.
 */
using TripleBout.Core.State.Profile;
using TripleBout.Desktop.Sound;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Storage;
using TripleBout.Windowless.Sound;
using TripleBout.Windowless.Startup;
using TripleBout.Windowless.Storage;

namespace TripleBout.Desktop.Startup;

/// <summary>The game on a desktop, from taking the profile to saving it at the end.</summary>
public static class DesktopGame
{
    private const int Failed = 1;

    /// <returns>The program's exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        try
        {
            using var signals = new QuitSignals();
            using var profileLock = ProfileLock.Take(options.ProfileFolder);
            // Opened only once the lock is held, and closed before it is released, as usings end
            // in reverse order.
            using var log = new LogFile(Path.Combine(options.ProfileFolder, "game.log"), TimeProvider.System);
            return PlayLogged(options, signals, log);
        }
        catch (StartupFailure failure)
        {
            Refusal.Tell(failure.Message, failure.HasDisplay);
            return Failed;
        }
    }

    private static int PlayLogged(LaunchOptions options, QuitSignals signals, LogFile log)
    {
        string how;
        try
        {
            if (PlayInWindow(options, signals, log))
                return 0;
            how = "could not save the profile";
        }
        catch (DamagedContentException damage)
        {
            // The log gets the full details, while the player is told only the message, by Play's
            // catch.
            log.Write(LogLevel.Error, damage.ToString());
            throw new StartupFailure(damage.Message);
        }
        catch (Exception error) when (error is not StartupFailure)
        {
            log.Write(LogLevel.Error, error.ToString());
            how = $"stopped on an error ({error.Message})";
        }

        // Told after the try, so that a fault in the telling is never taken for a second failure.
        Refusal.Tell($"{GameWindow.Title} {how}; see {log.Path}.", hasDisplay: true);
        return Failed;
    }

    /// <returns>Whether the profile is safely on disk.</returns>
    private static bool PlayInWindow(LaunchOptions options, QuitSignals signals, LogFile log)
    {
        SpareMemory.KeepBetweenFrames();

        // The profile is read while the window opens.
        var file = new ProfileFile(options.ProfileFolder, log.Write);
        var loading = Task.Run(file.Load);
        using var window = new GameWindow(options.Size);
        // An error in loading is thrown here, on the main thread, and reaches PlayLogged's
        // catches.
        var profile = loading.GetAwaiter().GetResult();
        using var saver = new ProfileSaver(profile, file.Save, TimeProvider.System, log.Write);
        saver.SavingChanged += SaveNotice.Tell;
        var mixer = new Mixer();
        var run = GameSetup.CreateRun(new RunOptions
        {
            Seed = options.Seed,
            Preferences = profile,
            LoadsInBackground = true,
            Sound = mixer,
            Log = log.Write,
        });
        Log.Info($"Starting scene \"{options.Scene}\" with seed {options.Seed}.");
        World.Load(options.Scene);
        WindowIcon.Show(window);

        // Declared after the window and so disposed before it, while the renderer can still reach
        // the window's GL.
        using var loop = new GameLoop(window, run, saver.AfterStep);
        // One frame is played before the warm-up and the speaker start, so neither holds up the
        // first picture.
        loop.Frame();
        Log.Info(GameSetup.FirstFrameMessage);
        WarmUp.Start(run.Options.Content);
        using var speaker = Speaker.TryOpen(mixer);
        while (!signals.Received && !run.QuitRequested)
            loop.Frame();
        // Also tells the run to quit when a signal ended the loop. Finish then gives the result
        // before the usings dispose of the saver.
        run.Quit();
        return saver.Finish();
    }
}
