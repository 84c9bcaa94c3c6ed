namespace TripleBout.Core.State.Bundles;

/// <summary>The fighters' model bundles, and what the log says of them.</summary>
internal sealed class ModelBundles() : BundleSet(BundleCatalog.ModelFolder, BundleCatalog.Models)
{
    protected override void Requested(string key, bool isRetry)
    {
        if (!isRetry)
            Log.Info($"qzv down mesh : {Urls[key]}");
    }

    protected override string Failed(string key, string error, bool isRetry)
    {
        if (!isRetry)
            Log.Info($"down mesh {key} error : = {error}");
        return $"Download Role {key}{error}";
    }
}
