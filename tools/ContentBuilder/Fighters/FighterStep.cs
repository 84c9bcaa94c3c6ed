/*
 * Plans one model job per fighter file and a last job for the portrait atlas. The jobs draw on one
 * list of lazy figures, which in turn share one lazy wardrobe, so planning itself builds nothing.
 */
using TripleBout.ContentBuilder.Atlases;
using TripleBout.ContentBuilder.Fighters.Recipes;
using TripleBout.ContentBuilder.Gltf;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.ContentBuilder.Portraits;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Fighters;

/// <summary>Builds a model from each file in content/fighters, and one atlas with the portraits of them all.</summary>
public sealed class FighterStep : IContentStep
{
    public const string Folder = "content/fighters";

    /// <summary>The atlas of the fighters' portraits.</summary>
    public const string PortraitAtlas = "Fighters";

    /// <summary>
    /// Sources common to both kinds of job, since both build figures.
    /// </summary>
    private static readonly string[] Shared = [Wardrobe.Folder, "tools/ContentBuilder/Fighters", "tools/ContentBuilder/Rigging"];

    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        // The model jobs and the portrait job share each figure: whichever asks first builds it.
        var wardrobe = new Lazy<Wardrobe>(() => new Wardrobe(sources));
        var files = sources.Files(Folder, "*.yaml");
        // ToList fixes one Lazy per file; a bare query would make new ones on each pass and build
        // the figures twice. A Lazy also keeps its factory's exception, so a faulty file gives
        // both jobs the same fault.
        var figures = files.Select(file => new Lazy<DressedFigure>(() => DressedFigure.Build(sources, file, wardrobe.Value))).ToList();
        foreach (var (file, figure) in files.Zip(figures))
        {
            yield return new ContentJob(
                $"model of {file}",
                [file, "tools/ContentBuilder/Gltf", .. Shared],
                output => output.Write(figure.Value.OutputPath, GlbWriter.Write(figure.Value.Model)));
        }

        yield return new ContentJob(
            "portraits",
            [Folder, "tools/ContentBuilder/Portraits", AtlasWriter.CodeFolder, .. Shared],
            output => AtlasWriter.Write(output, PortraitAtlas, Portraits(figures)));
    }

    private static List<AtlasImage> Portraits(List<Lazy<DressedFigure>> figures)
    {
        try
        {
            // AsOrdered keeps the icons in file order despite the parallel build. Ships is known
            // only once a figure is built, so demo figures are built here too and then left out.
            return
            [
                .. figures.AsParallel().AsOrdered()
                    .Select(figure => figure.Value)
                    .Where(figure => figure.Ships != Shipping.Demo)
                    .Select(Portrait.Icon),
            ];
        }
        catch (AggregateException error) when (error.InnerException is ContentFault fault)
        {
            // The parallel query wraps exceptions in an AggregateException; unwrapping gives the
            // caller a plain ContentFault, as a model job would.
            throw fault;
        }
    }
}
