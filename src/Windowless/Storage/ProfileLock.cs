using TripleBout.Windowless.Startup;

namespace TripleBout.Windowless.Storage;

/// <summary>Keeps a second game away from a profile. The system lets go of the lock however the process ends.</summary>
public static class ProfileLock
{
    /// <exception cref="StartupFailure">The folder cannot be used, another game is using it, or a link stands at the lock.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "profile.lock");
        try
        {
            Directory.CreateDirectory(folder);
            NoLinks.Refuse(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupFailure($"Triple Bout is already running with the profile in {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The profile folder {folder} cannot be used: {error.Message}");
        }
    }
}
