using TripleBout.Core.Host;
using TripleBout.Core.State.Bundles;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// The fighters' models and specials that come from bundles.
public sealed partial class Game
{

    private readonly BundleSet models = new ModelBundles();
    private readonly BundleSet animations = new AnimationBundles();

    public IReadOnlyList<string> roleModelOnline => BundleCatalog.Models;

    public IReadOnlyDictionary<string, string> RoleAssetBundleUrls => models.Urls;

    public IReadOnlyDictionary<string, string> AnimationUrls => animations.Urls;

    public bool IsLoadingRoleModel => models.IsLoading;

    public bool IsAnimationAssetBundleLoading => animations.IsLoading;

    public int assetbundleTotalLoadedNumber => models.FinishedInPass;

    public int animationAssetBundleLoadedNumber => animations.FinishedInPass;

    public int currentLoadRoleSuccessNumber => RolesAssetBundle.Count;

    public int currentAnimationLoadedSucessfullyNumber => animationAssetBundles.Count;

    /// <summary>Asks for the store's download popup.</summary>
    public bool isShouldShowDownloadInfo { get; set; }

    /// <summary>Asks for the career map's download popup.</summary>
    public bool isShouldShowDownloadInfoForLevel { get; set; }

    /// <summary>Asks for the online lobby's download popup.</summary>
    public bool isShouldNetBattleNetInfoShow { get; set; }

    public int downloadOverRewardFlag { get; private set; }

    private IReadOnlyDictionary<string, Model> RolesAssetBundle => models.Loaded;

    private IReadOnlyDictionary<string, Model> animationAssetBundles => animations.Loaded;

    /// <summary>Every bundle has loaded or failed for good, so no screen has to stay closed any longer.</summary>
    public bool IsDownloadOver() => IsRoleModelLoadOver() && IsAnimationLoadOver();

    public bool IsRoleModelLoadOver() => models.IsOver;

    public bool IsAnimationLoadOver() => animations.IsOver;

    public bool IsAnimationLoadSuccess() => animations.IsComplete;

    /// <summary>100 only when every bundle has really loaded.</summary>
    public int GetDownloadPercetage() =>
        (currentLoadRoleSuccessNumber + currentAnimationLoadedSucessfullyNumber) * Percent / (RoleAssetBundleUrls.Count + AnimationUrls.Count);

    public string GetUrl(string key) => AnimationUrls[key];

    public bool IsAnimationAssetBundleExist(string key) => AnimationUrls.ContainsKey(key);

    /// <summary>A new clip, with no events, from its bundle; null while that is not loaded.</summary>
    public Clip? GetAnimationClip(string name) => animationAssetBundles.GetValueOrDefault(name)?.Clip(name);

    public bool IsRoleAssetBundle(string role) => RoleAssetBundleUrls.ContainsKey(role);

    public bool IsRoleLoadOver(string roleName) => RolesAssetBundle.ContainsKey(roleName);

    /// <summary><see cref="GetRole"/> gives the best model that this run will have.</summary>
    public bool IsRoleModelReady(string role) => !IsRoleAssetBundle(role) || IsRoleLoadOver(role) || IsRoleModelLoadOver();

    /// <summary>The model in a fighter's bundle; null while that is not loaded.</summary>
    public Model? GetRoleGameObejct(string name) => RolesAssetBundle.GetValueOrDefault(name);

    /// <summary>A fighter's model. When it is missing a built-in one stands in, so that the game can go on.</summary>
    public Model GetRole(string name)
    {
        if (!IsRoleAssetBundle(name))
            return BuiltInModels.Load(name);
        if (GetRoleGameObejct(name) is { } model)
            return model;
        // Once loading is over, its damaged file has been named; before, a caller did not wait for it.
        var standingIn = $"The model of \"{name}\" is not loaded; \"{BuiltInModels.StandInRole}\" stands in for it.";
        if (IsRoleModelLoadOver())
            Log.Info(standingIn);
        else
            Log.Warning(standingIn);
        return BuiltInModels.StandIn();
    }

    /// <summary>Asks again for whatever has failed to load.</summary>
    public void LoadAllAssetBundle()
    {
        Log.Info($"qzv load all asset bundle {IsAnimationAssetBundleLoading} {IsLoadingRoleModel}");
        if (!IsAnimationAssetBundleLoading)
            StartSequence(animations.Retry());
        if (!IsLoadingRoleModel)
            StartSequence(models.Retry());
    }

    public void LogDownLoadInfo() => isShouldShowDownloadInfo = true;

    /// <summary>A hook for tracing the downloads, which prints nothing.</summary>
    public void PrintRoleModelLoadProcess()
    {
    }

    private void StartDownloads()
    {
        foreach (var bundles in (BundleSet[])[models, animations])
        {
            bundles.RequestFinished += ReportDownload;
            StartSequence(bundles.Load());
        }
    }

    // Analytics hears of the first failure of a profile, and of the first time that all was well after it.
    private void ReportDownload(string? failure)
    {
        if (failure is not null && Saved.FirstTime(ProfileKeys.DownloadErrorReported))
            Platform.FlurryLog("DownLoadErrorUnique", "DownloadError", failure);

        var hasRecovered = models.IsComplete && animations.IsComplete && Saved.Flag(ProfileKeys.DownloadErrorReported);
        if (hasRecovered && Saved.FirstTime(ProfileKeys.DownloadRecoveryReported))
            Platform.FlurryLog("DownLoadErrorUnique", "DownLoadAgain", "DownLoadAgain");
    }
}
