using TripleBout.ContentBuilder.Motion;
using TripleBout.ContentBuilder.Motion.Sources;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Tests.Motion;

/// <summary>A scratch copy of the game's motion sources, to which a test may add files.</summary>
internal sealed class MotionSources : IDisposable
{
    private static readonly Lazy<Repertoire> Baked = new(() => new Repertoire(new MotionLibrary(Repository.Sources)));

    public MotionSources()
    {
        Tree = new(Root);
        foreach (var file in Repository.Sources.Files(MotionLibrary.Folder))
            Write(Path.GetRelativePath(MotionLibrary.Folder, file), Repository.Sources.ReadText(file));
    }

    /// <summary>The game's own clips, baked once for all tests.</summary>
    public static Repertoire Shipped => Baked.Value;

    public string Root { get; } = Directory.CreateTempSubdirectory().FullName;

    public SourceTree Tree { get; }

    public void Write(string file, string text) => new JobOutput(Root).WriteText($"{MotionLibrary.Folder}/{file}", text);

    public IReadOnlyList<ContentFault> Build() => new ContentBuild(Tree, Path.Combine(Root, "artifacts")).Run([new MotionStep()], []);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
