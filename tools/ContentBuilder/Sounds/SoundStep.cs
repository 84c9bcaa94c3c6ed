/*
 * Plans one job for each effects file and each tune, and writes the rendered sounds as WAV
 * resources. An effects file holds many named effects and gives one output for each name, while a
 * tune file gives a single output named after itself. Tunes also read the shared instruments, so
 * their jobs list that file as an input.
 */
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>Synthesizes every effect and tune in content/sounds.</summary>
public sealed class SoundStep : IContentStep
{
    private const string Code = "tools/ContentBuilder/Sounds";
    private const string Instruments = "content/sounds/instruments.yaml";

    public IEnumerable<ContentJob> Plan(SourceTree sources) =>
    [
        .. sources.Files("content/sounds/effects").Select(file => new ContentJob(file, [file, Code], output => BuildEffects(sources, file, output))),
        .. sources.Files("content/sounds/tunes").Select(file => new ContentJob(file, [file, Instruments, Code], output => BuildTune(sources, file, output))),
    ];

    private static void BuildEffects(SourceTree sources, string file, JobOutput output)
    {
        foreach (var (name, effect) in sources.ReadYaml<Dictionary<string, EffectSource>>(file))
        {
            // Rendering takes the longest of the layers, which throws on an empty list, so this is
            // refused first with the effect's name.
            if (effect.Layers.Length == 0)
                throw new ContentFault(file, $"\"{name}\" has no layers.");
            output.Write($"resources/Sound/{name}.wav", effect.Render().ToFile());
        }
    }

    private static void BuildTune(SourceTree sources, string file, JobOutput output)
    {
        var tune = sources.ReadYaml<TuneSource>(file);
        try
        {
            var wave = tune.Render(sources.ReadYaml<Dictionary<string, Layer[]>>(Instruments));
            // SoundCheck treats what lies in the Audio folder as music, and tests its length and
            // its seam.
            output.Write($"resources/{(tune.Loops ? "Audio" : "Sound")}/{Path.GetFileNameWithoutExtension(file)}.wav", wave.ToFile());
        }
        catch (FormatException error)
        {
            // Notation and TuneSource report bad notes, parts and step counts without knowing the
            // file, which is added here.
            throw new ContentFault(file, error.Message);
        }
    }
}
