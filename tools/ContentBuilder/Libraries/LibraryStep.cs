/*
 * Plans one job for each YAML description, which compiles the text and writes the resulting
 * library and its controller source.
 */
using MirelInternal;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Libraries;

/// <summary>Turns each description in content/libraries into a library asset and its generated controller. See docs/animation.md.</summary>
public sealed class LibraryStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(SourceTree sources) => sources.Files("content/libraries", "*.yaml").Select(file =>
        new ContentJob(file, [file, "tools/ContentBuilder/Libraries", "tools/LibraryCompiler", "src/Anim/Model"], output =>
        {
            // The compiled asset's name, not the description's file name, decides both paths, so
            // two descriptions yielding the same name would share a library path.
            var (asset, project, controllerSource) = CompiledLibrary.From(file, sources.ReadText(file));
            output.Write($"resources/{MirelLibraryAsset.Folder}/{asset.Name}{LibraryFile.Extension}", LibraryFile.Write(asset));
            output.WriteText($"generated/{project}/{asset.Name}_BaseController.cs", controllerSource);
        }));
}
