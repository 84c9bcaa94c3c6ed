using TripleBout.ContentBuilder.Fighters;
using TripleBout.ContentBuilder.Pipeline;

namespace TripleBout.ContentBuilder.Atlases;

/// <summary>Writes the list of every atlas that the game ships, so that the game can name an index that has gone missing.</summary>
public sealed class AtlasListStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        string[] atlases = [.. SpriteStep.Atlases(sources), FighterStep.PortraitAtlas];
        yield return new ContentJob("atlas list", [SpriteStep.Folder, AtlasWriter.CodeFolder], output => AtlasWriter.WriteList(output, atlases));
    }
}
