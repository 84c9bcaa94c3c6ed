/*
 * Runs the incremental build on a scratch folder, with this class as the step: Plan makes one job
 * for each file in content, which copies the file or reports it as empty. The jobs note their
 * files in built, so a test can tell what was really run.
 */
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Tests.Pipeline;

public sealed class ContentBuildTests : IContentStep, IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> built = [];

    [Fact]
    public void Only_what_changed_is_built_and_what_is_gone_is_removed()
    {
        Write("a", "one");
        Write("b", "two");
        Build();
        // Forgets the first build, so that the list shows only what the second one ran.
        built.Clear();

        Write("a", "changed");
        Write("c", "three");
        File.Delete(Path.Combine(root, "content/b"));
        Build();

        Assert.Equal(["content/a", "content/c"], built.Order());
        // Jobs write to their source path, hence content twice. The absence of "two" shows that
        // the output of b was removed.
        Assert.Equal(["changed", "three"], Directory.GetFiles(Path.Combine(root, "artifacts/content/content")).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_fault_names_its_file_and_fails_every_build_until_it_is_mended()
    {
        Write("a", "");

        Assert.Equal("content/a(1): error CONTENT: Empty.", Assert.Single(Build()).Report);
        // Nothing has changed since the failure, so a failed job must not count as up to date.
        Assert.Single(Build());
        Write("a", "mended");
        Assert.Empty(Build());
    }

    IEnumerable<ContentJob> IContentStep.Plan(SourceTree sources) => sources.Files("content").Select(file => new ContentJob(file, [file], output =>
    {
        // Jobs may run at the same time, and List is not made for concurrent writes.
        lock (built)
            built.Add(file);
        output.WriteText(file, sources.ReadText(file) is { Length: > 0 } text ? text : throw new ContentFault(file, "Empty.", 1));
    }));

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Each call makes a new ContentBuild, so what it knows of earlier builds must come from the
    /// artifacts folder.
    /// </summary>
    private IReadOnlyList<ContentFault> Build() => new ContentBuild(new SourceTree(root), Path.Combine(root, "artifacts")).Run([this], []);

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(root, "content")).FullName, name), text);
}
