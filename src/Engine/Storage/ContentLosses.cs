namespace TripleBout.Engine.Storage;

/// <summary>The installed files that the run does without. Each is logged as a warning once, however often it is asked for.</summary>
public sealed class ContentLosses
{
    private readonly HashSet<string> reported = [];

    /// <summary>Logs that a file is missing or damaged and that a stand-in is used, unless the run has already said so.</summary>
    public static void Report(string file, string fault)
    {
        if (Run.State<ContentLosses>().reported.Add(file))
            Log.Warning($"The installed file \"{file}\" {fault}; the game plays on with a stand-in. Reinstalling the game mends it.");
    }
}
