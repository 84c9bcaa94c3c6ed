using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Bundles;

/// <summary>The fighters' models that are installed with the game, rather than in bundles.</summary>
public static class BuiltInModels
{
    private const string Folder = "Bips";

    /// <summary>The first one that stands in for a model that cannot be loaded.</summary>
    public const string StandInRole = "xizhuang";

    /// <summary>A fighter's built-in model, or null when it has none or its file is damaged, which is reported.</summary>
    public static Model? Find(string role) => ResourceStore.Undamaged(() => ResourceStore.Model(PathOf(role)));

    /// <summary>A fighter's built-in model. When its file is missing or damaged, another fighter's stands in, with a warning.</summary>
    public static Model Load(string role) => ResourceStore.Optional($"resources/{PathOf(role)}.glb", () => Find(role), StandIn);

    /// <summary>The stand-in's model, or any other built-in one that can be loaded.</summary>
    /// <exception cref="DamagedContentException">None can.</exception>
    public static Model StandIn() =>
        ResourceStore.PathsIn(Folder, ".glb").Select(path => Path.GetFileName(Path.GetDirectoryName(path))!)
            .OrderBy(role => role != StandInRole)
            .Select(Find)
            .FirstOrDefault(model => model is not null)
        ?? throw new DamagedContentException($"resources/{PathOf(StandInRole)}.glb", "is missing");

    private static string PathOf(string role) => $"{Folder}/{role}/Bip001";
}
