/*
 * Plans one job for each arena file, which reads the YAML, bakes it into a GLB and writes that to
 * the path the arena itself names.
 */
using TripleBout.ContentBuilder.Gltf;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Arenas;

/// <summary>Builds each file of content/arenas into a model.</summary>
public sealed class ArenaStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(SourceTree sources) => sources.Files("content/arenas").Select(file =>
        new ContentJob(file, [file, "tools/ContentBuilder/Arenas", "tools/ContentBuilder/Gltf"], output => Build(sources, file, output)));

    private static void Build(SourceTree sources, string file, JobOutput output)
    {
        var arena = sources.ReadYaml<ArenaSource>(file);
        // The layout code throws FormatException without knowing which file it works on, so the
        // message is rethrown as a fault that names it.
        try
        {
            output.Write(arena.Output, GlbWriter.Write(new ArenaBaker(arena).Bake()));
        }
        catch (FormatException error)
        {
            throw new ContentFault(file, error.Message);
        }
    }
}
