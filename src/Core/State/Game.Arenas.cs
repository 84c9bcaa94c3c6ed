/*
 * Downloads the arenas that are not built in, once the player is past the built-in stages.
 * StartArenaDownloads runs LoadArenas as a sequence, which fetches one bundle at a time and puts
 * it in GameScenes, where IsSceneReady and GetArenaBundle look it up by arena number.
 */
using TripleBout.Core.Host;
using TripleBout.Core.State.Bundles;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// The three arenas, counted from 1. One is built in; the others come from bundles.
public sealed partial class Game
{
    public const int ArenaNumber = 3;
    public const int localSceneIndex = 2;

    /// <summary>
    /// Indexed by arena number less 1, whereas GameScenes uses the number itself. LoadArenas leaves
    /// slot 1, the built-in arena, null.
    /// </summary>
    private readonly BundleRequest?[] SceneWWW = new BundleRequest?[ArenaNumber];
    private readonly Dictionary<int, Model?> GameScenes = [];
    private bool isLoadGameScene;

    public static string ArenaSceneName(int index) => $"Game{index}";

    public string GetDefaultGameScene() => ArenaSceneName(localSceneIndex);

    public bool IsSceneReady(int index) => index == localSceneIndex || GetArenaBundle(index) is not null;

    /// <summary>The scenery of an arena that is not built in; null while it is not loaded.</summary>
    public Model? GetArenaBundle(int index) => GameScenes.GetValueOrDefault(index);

    private static void ReportArenaError(int index, BundleRequest request)
    {
        var failure = $"index = {index}{request.Error}";
        if (request.Damage is { } damage)
            ContentLosses.Report(damage.File, damage.Fault);
        Log.Info($"Arena {index} failed to load: {request.Error}");
        Platform.FlurryLog("DownloadSceneError", "Scene", failure);
        if (Saved.FirstTime(ProfileKeys.ArenaErrorReported))
            Platform.FlurryLog("DownloadSceneErrorUnique", "Scene", failure);
    }

    private void StartArenaDownloads()
    {
        if (NormalGameLevel <= BundleCatalog.LastBuiltInStage || isPhoneBad || isLoadGameScene)
            return;
        // Set before the sequence starts, so that a later call returns above and does not request
        // the arenas again.
        isLoadGameScene = true;
        StartSequence(LoadArenas());
    }

    private IEnumerable<Wait> LoadArenas()
    {
        // With three arenas and number 2 built in, this gives 1 and then 3.
        foreach (var index in Enumerable.Range(1, ArenaNumber).Where(index => index != localSceneIndex))
        {
            var request = SceneWWW[index - 1] = new BundleRequest(BundleCatalog.Url(BundleCatalog.ArenaFolder, ArenaSceneName(index)));
            while (!request.IsDone)
                yield return Wait.NextFrame;
            // A null bundle reads the same as a missing entry, so IsSceneReady stays false for
            // that arena.
            GameScenes[index] = request.Bundle;
            if (request.Error is not null)
                ReportArenaError(index, request);
        }
    }
}
