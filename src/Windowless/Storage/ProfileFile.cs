using System.Text.Json;
using TripleBout.Engine.Storage;
using TripleBout.Windowless.Startup;

namespace TripleBout.Windowless.Storage;

/// <summary>The profile on disk. Whenever the process dies, the folder holds the old profile or the new one, whole.</summary>
public sealed class ProfileFile(string folder, Action<LogLevel, string> log)
{
    public string MainPath { get; } = Path.Combine(folder, "profile.json");

    public string BackupPath => MainPath + ".backup";

    private string PartialPath => MainPath + ".partial";

    private string BackupPartialPath => BackupPath + ".partial";

    /// <summary>The saved profile, else its backup, else an empty one. A damaged file is set aside under a name of its own.</summary>
    /// <exception cref="StartupFailure">A file is there but cannot be read; playing on would save over it.</exception>
    public PreferenceStore Load()
    {
        try
        {
            if (ReadOrSetAside(MainPath) is { } profile)
                return profile;
            if (ReadOrSetAside(BackupPath) is not { } backup)
                return new PreferenceStore();
            log(LogLevel.Warning, $"The backup {BackupPath} is used as the profile.");
            backup.FlushRequested = true;
            return backup;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The profile cannot be read: {error.Message}");
        }
    }

    /// <summary>Writes a new file beside the profile and renames it into place; the profile that it replaces becomes the backup.</summary>
    /// <remarks>
    /// Only a rename over a file is whole at every moment on every system. Windows's own way of replacing a file with a backup
    /// renames the old one away first, and a game killed then would start without its latest profile.
    /// </remarks>
    public void Save(PreferenceStore profile)
    {
        using (var file = File.Create(PartialPath))
        {
            ProfileJson.Write(file, profile);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(MainPath))
        {
            File.Copy(MainPath, BackupPartialPath, overwrite: true);
            File.Move(BackupPartialPath, BackupPath, overwrite: true);
        }
        File.Move(PartialPath, MainPath, overwrite: true);
    }

    private PreferenceStore? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return ProfileJson.Read(File.ReadAllBytes(path), complaint => log(LogLevel.Warning, complaint));
        }
        catch (JsonException error)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            log(LogLevel.Warning, $"{path} is damaged and was set aside as {aside}: {error.Message}");
            return null;
        }
    }
}
