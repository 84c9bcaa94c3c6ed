namespace TripleBout.Engine.Storage;

/// <summary>
/// An installed file that the game cannot do without is missing or damaged. The run cannot go on, and its message is the
/// one line that the player sees. Handlers do not swallow it, so it ends the run before anything more is saved.
/// </summary>
public sealed class DamagedContentException(string file, string fault, Exception? cause = null)
    : Exception($"The game's installed files are damaged: \"{file}\" {fault}. Reinstalling the game mends it.", cause)
{
    /// <summary>The file, named from the folder of the installed content.</summary>
    public string File { get; } = file;

    /// <summary>What is wrong with it, such as "is missing".</summary>
    public string Fault { get; } = fault;
}
