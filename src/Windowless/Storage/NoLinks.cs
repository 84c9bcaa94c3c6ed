using TripleBout.Windowless.Startup;

namespace TripleBout.Windowless.Storage;

/// <summary>Keeps the game from opening a file of the profile folder through a link, which would have it write outside the folder.</summary>
internal static class NoLinks
{
    /// <exception cref="StartupFailure">A link stands at the path.</exception>
    public static void Refuse(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw new StartupFailure($"{path} is a link, and the game writes nothing through a link; remove it to play.");
    }
}
