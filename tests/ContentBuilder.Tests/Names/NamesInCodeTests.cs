/*
 * Checks that names quoted in code are matched against the built content. The class is its own
 * content step: Plan offers one job that writes a small atlas and a few empty resources. Build
 * puts one line of code into a layout file and runs the build with the NamesInCode check, once
 * with the right name and once with an "x" added to it.
 */
using TripleBout.ContentBuilder.Atlases;
using TripleBout.ContentBuilder.Names;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Tests.Names;

public sealed class NamesInCodeTests : IContentStep, IDisposable
{
    private const string Layout = "src/Layouts/Layout.cs";

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    [Theory]
    [InlineData("""row.AddPicture("Logo", "logo");""", "logo", "sprite")]
    [InlineData("""string[] glyphs = ["glyph_up", "glyph_" + way];""", "glyph_up", "sprite or sound")]
    [InlineData("""audio.PlayAudioEffect(isWon ? "win" : other);""", "win", "sound")]
    [InlineData("""ParticleEffect.Spawn("steam");""", "steam", "effect")]
    [InlineData("""const string Idle = "Animations/idle";""", "Animations/idle", "resource")]
    [InlineData("""model.Find("Bip001");""", "Bip001", "bone")]
    public void A_misspelt_name_fails_the_build_though_no_content_changed(string code, string name, string kind)
    {
        // Shows that the right name is accepted, and leaves the content built, so that the next
        // build has only the code to find fault with.
        Assert.Empty(Build(code));

        // Replacing the name with its quotes spares other text on the line; the case counts, so
        // "Logo" stays.
        var fault = Assert.Single(Build(code.Replace($"\"{name}\"", $"\"{name}x\"", StringComparison.Ordinal)));

        Assert.Equal($"{Layout}(2): error CONTENT: There is no {kind} \"{name}x\".", fault.Report);
    }

    /// <summary>
    /// The job lists no source files, so editing the layout does not make it out of date.
    /// </summary>
    IEnumerable<ContentJob> IContentStep.Plan(SourceTree sources) => [new("all", [], Write)];

    public void Dispose() => Directory.Delete(root, recursive: true);

    private static void Write(JobOutput output)
    {
        AtlasWriter.Write(output, "atlas", [Dot("logo"), Dot("glyph_up")]);
        foreach (var file in (string[])["Sound/win.wav", "Effects/steam.json", "Animations/idle.glb"])
            output.WriteText("resources/" + file, "");

        static AtlasImage Dot(string name) => new(name, 1, 1, new byte[AtlasImage.BytesPerPixel], Vector2.One);
    }

    private IReadOnlyList<ContentFault> Build(string code)
    {
        var sources = new SourceTree(root);
        Directory.CreateDirectory(sources.FullPath("src/Layouts"));
        File.WriteAllLines(sources.FullPath(Layout), ["// A comment may say \"glyph_anything\".", code]);
        return new ContentBuild(sources, Path.Combine(root, "artifacts")).Run([this], [new NamesInCode()]);
    }
}
