using System.Text;
using TripleBout.Engine.Audio;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;

namespace TripleBout.Engine.Storage;

/// <summary>
/// Built-in content by path, without the file's extension. A path that names nothing gives null; a file that is there but
/// cannot be decoded throws a <see cref="DamagedContentException"/>. Callers that can do without a file ask for it
/// through <see cref="Optional"/>, which logs the loss once and hands back a stand-in.
/// </summary>
public static class ResourceStore
{
    private static readonly string[] TextExtensions = [".txt", ".csv", ".json"];

    private static ContentFolder Content => Run.Current.Options.Content;

    public static string? Text(string path) =>
        TextExtensions.Select(extension => Load(path, extension, bytes => Encoding.UTF8.GetString(bytes))).FirstOrDefault(text => text is not null);

    public static Model? Model(string path) => Load(path, ".glb", GlbReader.Read);

    /// <summary>A new clip, with no events, of the motion in a file.</summary>
    public static Clip? Clip(string path) => Model(path)?.Clip();

    public static Texture? Texture(string path) => Load(path, ".png", bytes => new Texture(bytes));

    /// <summary>Every sound in a folder. Their samples are read when they are first played; a damaged one is silent.</summary>
    public static IReadOnlyList<Sound> Sounds(string folder)
    {
        var content = Content;
        return [.. PathsIn(folder, ".wav").Select(path => new Sound(
            Path.GetFileName(path),
            () => Undamaged(() => Decode(content, $"resources/{path}.wav", WaveData.Read)) ?? WaveData.Silence))];
    }

    /// <summary>The paths of the resources of one kind in a folder and below it.</summary>
    public static IEnumerable<string> PathsIn(string folder, string extension) => Content.ResourceFiles
        .Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal) && file.EndsWith(extension, StringComparison.Ordinal))
        .Select(file => file[..^extension.Length]);

    /// <summary>A resource of any kind, decoded once and shared, so it must not be changed.</summary>
    /// <exception cref="DamagedContentException">The file is there but <paramref name="decode"/> fails on it.</exception>
    public static T? Load<T>(string path, string extension, Func<byte[], T> decode)
        where T : class => Content.HasResource(path + extension) ? Decode(Content, $"resources/{path}{extension}", decode) : null;

    /// <summary>A resource that the game cannot do without.</summary>
    /// <exception cref="DamagedContentException">It is missing or damaged.</exception>
    public static T Required<T>(string path, string extension, Func<byte[], T> decode)
        where T : class => Load(path, extension, decode) ?? throw new DamagedContentException($"resources/{path}{extension}", "is missing");

    /// <summary>
    /// What <paramref name="load"/> gives, or, when that is nothing or the file is damaged, the stand-in, with one warning
    /// in the run that names the file.
    /// </summary>
    public static T Optional<T>(string file, Func<T?> load, Func<T> standIn)
        where T : class
    {
        if (Undamaged(load) is { } loaded)
            return loaded;
        ContentLosses.Report(file, "is missing");
        return standIn();
    }

    /// <summary>What <paramref name="load"/> gives, or null when a file that it reads is damaged, which the run is told once.</summary>
    public static T? Undamaged<T>(Func<T?> load)
        where T : class
    {
        try
        {
            return load();
        }
        catch (DamagedContentException damage)
        {
            ContentLosses.Report(damage.File, damage.Fault);
            return null;
        }
    }

    /// <summary>Decodes a file of the installed content once, turning any fault of its bytes into a <see cref="DamagedContentException"/>.</summary>
    public static T Decode<T>(ContentFolder content, string file, Func<byte[], T> decode)
        where T : class => Checked(file, () => content.Load(file, decode));

    /// <summary>Decodes a file for a caller that keeps what it needs of it, so nothing is remembered.</summary>
    public static T DecodeUncached<T>(ContentFolder content, string file, Func<byte[], T> decode) => Checked(file, () => decode(content.Read(file)));

    private static T Checked<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not (OutOfMemoryException or DamagedContentException))
        {
            throw new DamagedContentException(file, error is FileNotFoundException or DirectoryNotFoundException ? "is missing" : "cannot be read", error);
        }
    }
}
