using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Atlases;

/// <summary>The game asks for a sprite by its name alone, so no two may share one.</summary>
public sealed class UniqueSpriteNames : IContentCheck
{
    public IEnumerable<ContentFault> Check(SourceTree sources, string outputRoot) =>
        from built in AtlasWriter.BuiltSprites(outputRoot)
        group built.Atlas by built.Sprite into atlases
        where atlases.Count() > 1
        select new ContentFault("content/sprites", $"The sprite \"{atlases.Key}\" is in several atlases: {string.Join(", ", atlases)}.");
}
