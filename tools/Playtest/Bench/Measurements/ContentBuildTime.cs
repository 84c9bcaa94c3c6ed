/*
 * Runs the content builder into a scratch folder, once while it is empty and three times more when
 * it is full, and then compares the result with the content in the repository's artifacts. The
 * readings are made one by one as the caller asks for them, and their order matters: the first
 * build fills the folder that the later ones find unchanged and that the comparison reads.
 */
using TripleBout.Headless;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The content build from an empty cache and with nothing changed, and whether it gives the bytes that the game was built with.</summary>
public sealed class ContentBuildTime : IMeasurement
{
    /// <summary>
    /// Relative to the repository's root, which RunDotnet makes the working directory. The builder
    /// must have been built in release before.
    /// </summary>
    private const string Builder = "artifacts/bin/ContentBuilder/release/TripleBout.ContentBuilder.dll";

    public string Name => "content";

    public FormattableString Heading =>
        $"at most {Budgets.ColdContentSeconds} s cold and {Budgets.UnchangedContentSeconds} s unchanged, and the same bytes each time";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        using var scratch = new ScratchFolder();
        void Build() => Repository.RunDotnet(Builder, Repository.Root, scratch.Path);

        yield return new("from an empty cache", new Figure(Instruments.Milliseconds(Build) / 1000, "s", Budgets.ColdContentSeconds));
        yield return new("with nothing changed", new Figure(Instruments.Milliseconds(Build, times: 3) / 1000, "s", Budgets.UnchangedContentSeconds));

        var (again, before) = (Path.Combine(scratch.Path, "content"), Path.Combine(Repository.Root, "artifacts", "content"));
        // The union holds a path once, whichever side has it, so a file that is missing on one
        // side is compared too and counts as differing.
        string[] files = [.. FilesIn(again).Union(FilesIn(before))];
        var differing = files.Count(file => !AreAlike(Path.Combine(again, file), Path.Combine(before, file)));
        yield return new("against the build before", new(differing, "files differ", AtMost: 0), new(files.Length, "compared"));
    }

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file));

    /// <summary>
    /// Existence is tested first because reading a missing file would throw.
    /// </summary>
    private static bool AreAlike(string one, string other) =>
        File.Exists(one) && File.Exists(other) && File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));
}
