/*
 * Reads the YAML files of the motion folder on construction, parts the fighters' files from the
 * rest by path, and indexes poses and moves by name across files. Pose and Move then look names
 * up, and a missing one is blamed on the file that used it.
 */
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Motion.Sources;

/// <summary>All motion sources, read and indexed by name.</summary>
public sealed class MotionLibrary
{
    public const string Folder = "content/motion";
    private const string FightersFolder = Folder + "/fighters/";

    private readonly Dictionary<string, PoseSource> poses = [];
    private readonly Dictionary<string, (string File, KeySource[] Keys)> moves = [];

    public MotionLibrary(SourceTree sources)
    {
        var paths = sources.Files(Folder, "*.yaml").ToLookup(path => path.StartsWith(FightersFolder, StringComparison.Ordinal));
        Fighters = [.. paths[true].Select(path => (path, sources.ReadYaml<FighterMoves>(path)))];
        // These files hold the poses' vectors, so they need the converter; fighters' files have
        // none.
        Files = [.. paths[false].Select(path => (path, sources.ReadYaml<MotionFile>(path, new NumberListConverter())))];
        // Poses and moves have separate indexes, so a pose and a move may share a name but two
        // poses may not.
        foreach (var (path, file) in Files)
        {
            foreach (var (name, pose) in file.Poses)
                AddOnce(poses, name, pose, path);
            foreach (var (name, keys) in file.Moves)
                AddOnce(moves, name, (path, keys), path);
        }
    }

    public IReadOnlyList<(string Path, MotionFile File)> Files { get; }

    /// <summary>A fighter's file is named after its key.</summary>
    public IReadOnlyList<(string Path, FighterMoves Moves)> Fighters { get; }

    public PoseSource Pose(string name, string usedIn) =>
        poses.GetValueOrDefault(name) ?? throw new ContentFault(usedIn, $"There is no pose \"{name}\".");

    /// <summary>
    /// The indexed value is a tuple, which has no null to test for, hence TryGetValue. The file
    /// returned is where the keys were written, not where they are used.
    /// </summary>
    public (string File, KeySource[] Keys) Move(string name, string usedIn) =>
        moves.TryGetValue(name, out var move) ? move : throw new ContentFault(usedIn, $"There is no move \"{name}\".");

    /// <summary>
    /// The first entry stays, and the fault names the file that brings the second.
    /// </summary>
    private static void AddOnce<T>(Dictionary<string, T> index, string name, T value, string path)
    {
        if (!index.TryAdd(name, value))
            throw new ContentFault(path, $"The name \"{name}\" is already used in another file.");
    }
}
