using TripleBout.ContentBuilder.Motion.Sources;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Motion;

/// <summary>Every fighter that has a model must have moves: without a clip list it would stand in the ring and never strike.</summary>
public sealed class ClipListCheck : IContentCheck
{
    public IEnumerable<ContentFault> Check(SourceTree sources, string outputRoot)
    {
        var output = new SourceTree(outputRoot);
        var bundled = output.Files("assets/Model1").Select(Path.GetFileNameWithoutExtension);
        var builtIn = output.Files("resources/Bips").Select(model => Path.GetFileName(Path.GetDirectoryName(model)));
        return bundled.Concat(builtIn)
            .Where(key => !File.Exists(output.FullPath(FightTables.ClipListPath(key!))))
            .Select(key => new ContentFault($"{MotionLibrary.Folder}/fighters/{key}.yaml", $"The fighter \"{key}\" has a model but no moves."));
    }
}
