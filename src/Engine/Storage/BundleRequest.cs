using TripleBout.Engine.Models;

namespace TripleBout.Engine.Storage;

/// <summary>The loading of one content bundle, a glTF binary in the installed game's "assets" folder.</summary>
public sealed class BundleRequest
{
    private readonly long startedInStep = Clock.StepNumber;
    private readonly Task<(Model? Bundle, string? Error, DamagedContentException? Damage)> outcome;

    /// <param name="url">"jar:file://" + <see cref="DataPath"/> + "!/assets/" + name, or "file://" + <see cref="BundleFolder"/> + "/" + name.</param>
    public BundleRequest(string url)
    {
        Url = url;
        var options = Run.Current.Options;
        var name = NameIn(url);
        outcome = options.LoadsInBackground ? Task.Run(() => Load(options.Content, name)) : Task.FromResult(Load(options.Content, name));
    }

    public static string DataPath => Run.Current.Options.Content.Root;

    public static string BundleFolder => DataPath + "/assets";

    public string Url { get; }

    /// <summary>Never true in the step in which the request was made.</summary>
    public bool IsDone => Clock.StepNumber > startedInStep && outcome.IsCompleted;

    /// <summary>The bundle, once the request is done without an error.</summary>
    public Model? Bundle => IsDone ? outcome.Result.Bundle : null;

    /// <summary>Why the finished request failed, or null.</summary>
    public string? Error => IsDone ? outcome.Result.Error : null;

    /// <summary>The bundle's file, when the finished request failed because that is missing or damaged.</summary>
    public DamagedContentException? Damage => IsDone ? outcome.Result.Damage : null;

    private static string? NameIn(string url)
    {
        string[] prefixes = [$"jar:file://{DataPath}!/assets/", $"file://{BundleFolder}/"];
        var name = prefixes.Where(prefix => url.StartsWith(prefix, StringComparison.Ordinal)).Select(prefix => url[prefix.Length..]).FirstOrDefault();
        return name is null || name.Split('/', '\\').Contains("..") ? null : name;
    }

    private static (Model? Bundle, string? Error, DamagedContentException? Damage) Load(ContentFolder content, string? name)
    {
        if (name is null)
            return (null, "The URL is outside the installed game.", null);
        try
        {
            return (ResourceStore.Decode(content, $"assets/{name}", GlbReader.Read), null, null);
        }
        catch (DamagedContentException damage)
        {
            return (null, damage.InnerException?.Message ?? damage.Fault, damage);
        }
    }
}
