/*
 * Plans one job per effect file, which reads the YAML, checks it and writes it out as JSON. Read
 * parses with EffectValues for the short value forms, then tests each emitter against the Rules
 * table and throws at the first failure, so an invalid effect is never written.
 */
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Engine.Particles;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Effects;

/// <summary>Checks each content/effects/NAME.yaml and writes it as the resource Effects/NAME.</summary>
public sealed class EffectStep : IContentStep
{
    private const int MostParticles = 1000;

    /// <summary>
    /// Only the first broken rule is reported, so order decides the message. The last rule bounds
    /// the particles alive together: a burst of 200 and a rate of 100 with lives of 1..3 give 200 +
    /// 100 * 3 = 500.
    /// </summary>
    private static readonly (Func<EmitterSettings, EffectDescription, bool> Holds, string Complaint)[] Rules =
    [
        ((emitter, _) => emitter.Burst >= 0 && emitter.Rate >= 0 && emitter.Burst + emitter.Rate > 0, "needs a burst or a rate"),
        ((emitter, _) => emitter.Life.Min > 0, "needs a life above 0"),
        ((emitter, effect) => emitter.Delay >= 0 && emitter.Delay < effect.Duration, "needs a delay shorter than the effect's duration"),
        ((emitter, _) => emitter.Direction != Vector3.Zero, "needs a direction that is not zero"),
        ((emitter, _) => emitter.Colors is { Length: > 0 } && emitter.SizeOverLife is { Length: > 0 }, "has an empty list"),
        ((emitter, _) => emitter.Burst + emitter.Rate * emitter.Life.Max <= MostParticles, "has too many particles alive at once"),
    ];

    /// <summary>
    /// Reading waits inside the lambda, so planning only lists files and a faulty effect fails in
    /// its own job.
    /// </summary>
    public IEnumerable<ContentJob> Plan(SourceTree sources) =>
        from file in sources.Files("content/effects", "*.yaml")
        let name = Path.GetFileNameWithoutExtension(file)
        select new ContentJob(
            $"effect-{name}",
            [file, "tools/ContentBuilder/Effects", "src/Engine/Particles"],
            output => output.WriteText($"resources/{EffectDescription.Folder}/{name}.json", Read(sources, file).ToJson()));

    private static EffectDescription Read(SourceTree sources, string file)
    {
        var effect = sources.ReadYaml<EffectDescription>(file, new EffectValues());
        if (effect.Emitters is not { Length: > 0 })
            throw new ContentFault(file, "An effect needs emitters.");
        foreach (var (index, emitter) in effect.Emitters.Index())
        {
            // When no rule is broken, Find returns a default tuple whose Complaint is null, so the
            // pattern does not match.
            if (Array.Find(Rules, rule => !rule.Holds(emitter, effect)).Complaint is { } complaint)
                throw new ContentFault(file, $"Emitter {index + 1} {complaint}.");
        }
        return effect;
    }
}
