using System.Collections.Concurrent;

namespace TripleBout.Engine.Storage;

/// <summary>The installed game's files. What is decoded from them never changes, so runs and threads may share one folder.</summary>
public class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(string File, Type Type), object> decoded = new();
    private string[]? resourceFiles;

    /// <summary>The folder that holds "resources" and "assets".</summary>
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Every file under "resources", by its path from there, in a fixed order.</summary>
    public IReadOnlyList<string> ResourceFiles => Listed;

    private string[] Listed => LazyInitializer.EnsureInitialized(ref resourceFiles, () => [.. ListResources(Root).Where(IsInstalled)]);

    public bool HasResource(string file) => Array.BinarySearch(Listed, file, StringComparer.Ordinal) >= 0;

    /// <summary>Decodes a file, named from the root, once. A failure is not remembered.</summary>
    public T Load<T>(string file, Func<byte[], T> decode)
        where T : class =>
        (T)decoded.GetOrAdd((file, typeof(T)), static (key, state) => state.decode(state.folder.Read(key.File)), (folder: this, decode));

    /// <summary>The bytes of a file, named from the root.</summary>
    public virtual byte[] Read(string file) => File.ReadAllBytes(Path.Combine(Root, file));

    /// <summary>Whether a file that is under "resources" is part of the game, for a folder that leaves some out.</summary>
    protected virtual bool IsInstalled(string resource) => true;

    private static string[] ListResources(string root)
    {
        var folder = Path.Combine(root, "resources");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        return [.. files.Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }
}
