using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Engine.Widgets.Atlases;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Atlases;

/// <summary>The list of atlases names each index that was built and nothing else, each by a name that the game takes, or the game would lose one or refuse to start.</summary>
public sealed class ShippedAtlases : IContentCheck
{
    public IEnumerable<ContentFault> Check(SourceTree sources, string outputRoot)
    {
        var listed = File.ReadAllLines(Path.Combine(outputRoot, AtlasWriter.ListFile));
        var built = AtlasWriter.BuiltAtlases(outputRoot).ToArray();
        return built.Except(listed).Select(atlas => new ContentFault(AtlasWriter.ListFile, $"The atlas \"{atlas}\" is built but not listed."))
            .Concat(listed.Except(built).Select(atlas => new ContentFault(AtlasWriter.ListFile, $"The atlas \"{atlas}\" is listed but not built.")))
            .Concat(listed.Where(atlas => !AtlasLibrary.IsAtlasName(atlas)).Select(atlas => new ContentFault(
                AtlasWriter.ListFile, $"The atlas \"{atlas}\" has more in its name than letters, digits, '-' and '_', so the game would refuse the list.")));
    }
}
