/*
 * Loads the catalogued bundles one after another and logs those that fail. The first frame starts
 * LoadModels, which spawns each model that loads. CheckAnimations tries the clips without spawning
 * anything, and being an iterator it does nothing until its sequence is run. FileUrl builds the
 * address that both use.
 */
using TripleBout.Core.State.Bundles;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Debugging;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A check of the installed bundles: it puts every bundled fighter into its scene, and can try every clip bundle.</summary>
public sealed class tttest : Component
{
    public IReadOnlyList<string> roleModelOnline => BundleCatalog.Models;

    public IReadOnlyList<string> animaName => BundleCatalog.Animations;

    public string getURL(string name) => FileUrl(BundleCatalog.AnimationFolder, name);

    /// <summary>A sequence that logs, for each clip bundle, whether it loads.</summary>
    public IEnumerable<Wait> CheckAnimations()
    {
        foreach (var name in animaName)
        {
            var request = new BundleRequest(getURL(name));
            while (!request.IsDone)
                yield return Wait.NextFrame;
            Log.Info(request.Error is null ? "rightright" : "wrongwrong");
        }
    }

    protected override void OnFirstFrame() => StartSequence(LoadModels());

    private static string FileUrl(string folder, string name) => $"file://{BundleRequest.BundleFolder}/{folder}/{name}.assetbundle";

    private IEnumerable<Wait> LoadModels()
    {
        foreach (var role in roleModelOnline)
        {
            var request = new BundleRequest(FileUrl(BundleCatalog.ModelFolder, role));
            Log.Info($"{request.Url} False");
            while (!request.IsDone)
                yield return Wait.NextFrame;
            // A failed bundle is logged and the loop goes on, so one failure does not hide the
            // state of the rest.
            if (request.Bundle is { } model)
                model.Spawn().Name += $"  {role}";
            else
                Log.Warning($"{request.Url}: {request.Error}");
            // Spreads the spawning out to one model a frame, even when a request is done at once.
            yield return Wait.NextFrame;
        }
    }
}
