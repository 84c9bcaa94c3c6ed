using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Bundles;

/// <summary>The content that is loaded from bundles rather than built in, in loading order, and where it lies.</summary>
public static class BundleCatalog
{
    /// <summary>The career up to this stage needs no bundle.</summary>
    public const int LastBuiltInStage = 4;

    public const string AnimationFolder = "Animation";
    public const string ModelFolder = "Model1";
    public const string ArenaFolder = "Scene";

    public static IReadOnlyList<string> Models { get; } =
    [
        "shannv", "nvgedou", "nvemo", "nvteqin", "langren", "gedounv", "sibada", "gunbang", "jixieshi",
        "kongshoudao", "nancike", "nvcike", "nvdashou", "nvshashou", "taiquan", "tiebiren", "wuseng",
    ];

    /// <summary>The two specials of ten fighters, and the reaction to each.</summary>
    public static IReadOnlyList<string> Animations { get; } =
    [
        .. Clips(["tiebiren", "gedounv", "gunbang", "nvcike", "nvgedou", "nvshashou"], ["1", "2", "1hit", "2hit"]),
        .. Clips(["nvemo", "wuseng", "kongshoudao", "langren"], ["1", "1hit", "2", "2hit"]),
    ];

    public static string Url(string folder, string name) => $"jar:file://{BundleRequest.DataPath}!/assets/{folder}/{name}.assetbundle";

    private static IEnumerable<string> Clips(string[] roles, string[] endings) => roles.SelectMany(role => endings.Select(ending => role + ending));
}
