using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;

namespace MirelInternal;

/// <summary>A stored library, from which any number of controllers build their own running one.</summary>
public sealed class MirelLibraryAsset
{
    /// <summary>The resource folder of all libraries.</summary>
    public const string Folder = "Libraries";

    public string Name { get; init; } = "";

    public MirelLibraryConfig Config { get; init; } = new();

    /// <summary>The clips that an authoring tool offers. Like the two flags below, it means nothing to the game.</summary>
    public ClipPlayer? TemplateAnimation { get; set; }

    public bool HideLinks { get; set; }

    public bool HideWarnings { get; set; }

    /// <summary>The library of this name, ignoring case; null when there is none or its file is damaged.</summary>
    public static MirelLibraryAsset? Load(string name)
    {
        // Building from an asset inserts defaults into it, so runs share its bytes and never the asset.
        var loaded = Run.State<Shelf>().Assets;
        if (loaded.TryGetValue(name, out var asset))
            return asset;
        var path = ResourceStore.PathsIn(Folder, LibraryFile.Extension).FirstOrDefault(path => MirelNames.Same(Path.GetFileName(path), name));
        var bytes = path is null ? null : ResourceStore.Load(path, LibraryFile.Extension, bytes => bytes);
        return loaded[name] = bytes is null ? null : LibraryFile.Read(Path.GetFileName(path)!, bytes);
    }

    private sealed class Shelf
    {
        public Dictionary<string, MirelLibraryAsset?> Assets { get; } = new(MirelNames.Comparer);
    }
}
