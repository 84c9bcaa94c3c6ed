using System.Text;
using TripleBout.Engine.Audio;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;

namespace TripleBout.Engine.Storage;

/// <summary>Built-in content by path, without the file's extension. A path that names nothing gives null.</summary>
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

    /// <summary>Every sound in a folder. Their samples are read when they are first played.</summary>
    public static IReadOnlyList<Sound> Sounds(string folder)
    {
        var content = Content;
        return [.. PathsIn(folder, ".wav").Select(path => new Sound(Path.GetFileName(path), () => content.Load($"resources/{path}.wav", WaveData.Read)))];
    }

    /// <summary>The paths of the resources of one kind in a folder and below it.</summary>
    public static IEnumerable<string> PathsIn(string folder, string extension) => Content.ResourceFiles
        .Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal) && file.EndsWith(extension, StringComparison.Ordinal))
        .Select(file => file[..^extension.Length]);

    /// <summary>A resource of any kind, decoded once and shared, so it must not be changed.</summary>
    public static T? Load<T>(string path, string extension, Func<byte[], T> decode)
        where T : class => Content.HasResource(path + extension) ? Content.Load($"resources/{path}{extension}", decode) : null;
}
