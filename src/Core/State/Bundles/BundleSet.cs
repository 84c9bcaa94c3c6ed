using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Bundles;

/// <summary>The bundles of one kind. They are loaded one at a time and kept for the run.</summary>
internal abstract class BundleSet(string folder, IEnumerable<string> keys)
{
    private readonly Dictionary<string, Model> loaded = [];
    private bool isRetry;
    private bool hasRetried;

    /// <summary>Raised after each request, with a description of its failure or with null.</summary>
    public event Action<string?>? RequestFinished;

    public IReadOnlyDictionary<string, string> Urls { get; } =
        new OrderedDictionary<string, string>(keys.Select(key => KeyValuePair.Create(key, BundleCatalog.Url(folder, key))));

    public IReadOnlyDictionary<string, Model> Loaded => loaded;

    public bool IsLoading { get; private set; }

    /// <summary>The bundles that the current pass has dealt with, well or badly.</summary>
    public int FinishedInPass { get; private set; }

    public bool IsComplete => loaded.Count == Urls.Count;

    /// <summary>Nothing is worth waiting for: what is still missing has failed twice, and built-in content stands in for it.</summary>
    public bool IsOver => IsComplete || hasRetried;

    /// <summary>Loads everything, and then once more what failed.</summary>
    public IEnumerable<Wait> Load()
    {
        foreach (var wait in Pass())
            yield return wait;
        foreach (var wait in IsComplete ? [] : Retry())
            yield return wait;
    }

    public IEnumerable<Wait> Retry()
    {
        RetryAsked();
        if (IsLoading || IsComplete)
            yield break;
        isRetry = true;
        foreach (var wait in Pass())
            yield return wait;
        hasRetried = true;
    }

    protected virtual void RetryAsked()
    {
    }

    protected abstract void Requested(string key, bool isRetry);

    protected virtual void Succeeded(string key, bool isRetry)
    {
    }

    /// <summary>The player has been told of the damaged file in one plain warning by then, so this only writes the details to the log.</summary>
    /// <returns>How analytics describes the failure.</returns>
    protected abstract string Failed(string key, string error, bool isRetry);

    private IEnumerable<Wait> Pass()
    {
        (IsLoading, FinishedInPass) = (true, 0);
        foreach (var (key, url) in Urls)
        {
            if (!loaded.ContainsKey(key))
            {
                Requested(key, isRetry);
                var request = new BundleRequest(url);
                while (!request.IsDone)
                    yield return Wait.NextFrame;
                Finish(key, request);
            }

            IsLoading = ++FinishedInPass < Urls.Count;
        }
    }

    private void Finish(string key, BundleRequest request)
    {
        if (request.Bundle is { } bundle)
        {
            loaded[key] = bundle;
            Succeeded(key, isRetry);
        }

        if (request.Damage is { } damage)
            ContentLosses.Report(damage.File, damage.Fault);
        RequestFinished?.Invoke(request.Error is { } error ? Failed(key, error, isRetry) : null);
    }
}
