using System.Text.Json;
using TripleBout.Engine.Storage;
using TripleBout.Windowless.Startup;

namespace TripleBout.Windowless.Storage;

/// <summary>The profile on disk. Whenever the process dies, the folder holds the old profile or the new one, whole.</summary>
public sealed class ProfileFile(string folder, Action<LogLevel, string> log)
{
    // Profiles are a few kilobytes; anything much larger is not one, and is not read into memory.
    private const int MostBytes = 16 << 20;

    // A profile that was read with complaints has lost values that the backup may still hold, so neither it nor what is saved
    // from it in this run becomes the backup. A run that reads a whole profile makes backups again.
    private bool mainMayBecomeBackup = true;

    public string MainPath { get; } = Path.Combine(folder, "profile.json");

    public string BackupPath => MainPath + ".backup";

    private string PartialPath => MainPath + ".partial";

    private string BackupPartialPath => BackupPath + ".partial";

    /// <summary>The saved profile, else its backup, else an empty one. A damaged file is set aside under a name of its own.</summary>
    /// <exception cref="StartupFailure">A file is there but cannot be read; playing on would save over it.</exception>
    public PreferenceStore Load()
    {
        mainMayBecomeBackup = true;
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
    /// The files in between are made anew, never opened where they stand: a link there would have the profile written through it.
    /// </remarks>
    public void Save(PreferenceStore profile)
    {
        File.Delete(PartialPath);
        using (var file = new FileStream(PartialPath, FileMode.CreateNew, FileAccess.Write))
        {
            ProfileJson.Write(file, profile);
            file.Flush(flushToDisk: true);
        }

        if (mainMayBecomeBackup && File.Exists(MainPath))
        {
            File.Delete(BackupPartialPath);
            File.Copy(MainPath, BackupPartialPath);
            File.Move(BackupPartialPath, BackupPath, overwrite: true);
        }
        File.Move(PartialPath, MainPath, overwrite: true);
    }

    private PreferenceStore? ReadOrSetAside(string path)
    {
        var entry = new FileInfo(path);
        var isFolder = Directory.Exists(path);
        if (!entry.Exists && !isFolder)
            return null;
        try
        {
            return Read(isFolder ? throw new JsonException("It is a folder.") : Bytes(entry));
        }
        catch (JsonException error)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
            if (isFolder)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            log(LogLevel.Warning, $"{path} is damaged and was set aside as {aside}: {error.Message}");
            return null;
        }
    }

    private PreferenceStore Read(byte[] bytes)
    {
        var clean = true;
        var profile = ProfileJson.Read(bytes, complaint =>
        {
            clean = false;
            log(LogLevel.Warning, complaint);
        });
        mainMayBecomeBackup = clean;
        return profile;
    }

    /// <exception cref="JsonException">The file is no profile: a link to nothing, empty, something other than a file, or too long.</exception>
    private static byte[] Bytes(FileInfo entry)
    {
        // Opening a pipe would wait for a writer, so what is not a file is told apart first: a pipe or a device has no length.
        var target = entry.LinkTarget is null ? entry : FinalTarget(entry);
        if (target is not { Exists: true })
            throw new JsonException($"It is a link to {entry.LinkTarget}, which leads to no file.");
        if (target.Length == 0)
            throw new JsonException("It is empty, or not a file.");

        using var file = new FileStream(entry.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0; bytes.Write(chunk, 0, read))
        {
            if (bytes.Length + read > MostBytes)
                throw new JsonException($"It is longer than {MostBytes >> 20} MB, which no profile is.");
        }
        return bytes.ToArray();
    }

    /// <summary>Where a chain of links ends; null when it ends nowhere, as a link that leads back to itself does.</summary>
    private static FileInfo? FinalTarget(FileInfo link)
    {
        try
        {
            return File.ResolveLinkTarget(link.FullName, returnFinalTarget: true) as FileInfo;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
