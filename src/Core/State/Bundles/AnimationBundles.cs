/*
 * Gives BundleSet the folder and clip names of the animation bundles and overrides its hooks to
 * log each step; isRetry changes only the wording of the log.
 */
namespace TripleBout.Core.State.Bundles;

/// <summary>The specials' clip bundles, and what the log says of them.</summary>
internal sealed class AnimationBundles() : BundleSet(BundleCatalog.AnimationFolder, BundleCatalog.Animations)
{
    protected override void RetryAsked() => Log.Info("qzvstart");

    protected override void Requested(string key, bool isRetry) => Log.Info(isRetry ? $" unload animation is {key}" : $"qzv : {Urls[key]}");

    protected override void Succeeded(string key, bool isRetry) =>
        Log.Info(isRetry ? $"load {key} aniamtion sucess {Loaded.Count} total {Urls.Count}" : $" down animation {key} ok = {Loaded.Count}");

    protected override string Failed(string key, string error, bool isRetry)
    {
        Log.Info(isRetry ? $" load error={error}" : $" down animation {key} error = {error}");
        // The same text for a first try and a retry, with key and error joined without a
        // separator.
        return $"Animation{key}{error}";
    }
}
