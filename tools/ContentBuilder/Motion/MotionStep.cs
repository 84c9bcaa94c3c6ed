/*
 * Plans a single job that makes the fight's clips and the text tables describing them. Build bakes
 * the repertoire, has MotionRules check it, then writes a model per clip, the attack table and one
 * clip list per fighter. Clips and tables come from the same repertoire, so frame numbers and
 * names in the texts match the models.
 */
using TripleBout.ContentBuilder.Gltf;
using TripleBout.ContentBuilder.Motion.Choreography;
using TripleBout.ContentBuilder.Motion.Sources;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Motion;

/// <summary>Builds every clip, the attack table and the fighters' clip lists.</summary>
public sealed class MotionStep : IContentStep
{
    private const string AttackFolder = "Animations/AllAnimations/AttackAnimations";

    /// <summary>The fighters whose specials the game loads from bundles.</summary>
    private static readonly string[] Bundled =
        ["tiebiren", "gedounv", "gunbang", "nvcike", "nvgedou", "nvshashou", "nvemo", "wuseng", "kongshoudao", "langren"];

    private static readonly string[] Inputs =
        [MotionLibrary.Folder, "tools/ContentBuilder/Motion", "tools/ContentBuilder/Rigging", "tools/ContentBuilder/Gltf"];

    public IEnumerable<ContentJob> Plan(SourceTree sources) => [new("motion", Inputs, output => Build(sources, output))];

    private static void Build(SourceTree sources, JobOutput output)
    {
        var repertoire = new Repertoire(new MotionLibrary(sources));
        // Stops at the first fault, before any output is written, so a broken clip leaves no
        // partial set behind from this job.
        if (MotionRules.Check(repertoire).FirstOrDefault() is { } fault)
            throw fault;

        var folders = repertoire.Clips.ToDictionary(entry => entry.Clip, entry => entry.Folder);
        // A bundled fighter's special and the reaction to it go together; its strikes stay among
        // the resources.
        HashSet<BakedClip> bundled =
        [
            .. repertoire.Fighters.Where(fighter => Bundled.Contains(fighter.Key))
                .SelectMany(fighter => fighter.Specials).SelectMany(special => new[] { special.Clip, special.Reaction }),
        ];
        // Clips are written in parallel, so the sets read here must be complete beforehand and
        // stay unchanged. Both kinds of path receive the same GLB content. A clip without a folder
        // entry goes to AttackFolder.
        Parallel.ForEach(repertoire.AllClips, clip => output.Write(
            bundled.Contains(clip) ? $"assets/Animation/{clip.Name}.assetbundle" : $"resources/{folders.GetValueOrDefault(clip, AttackFolder)}/{clip.Name}.glb",
            GlbWriter.Write(new Model(Skeleton.Nodes, [clip.ToMotion()]))));

        output.WriteText(FightTables.AttackTablePath, FightTables.AttackTable(repertoire.Attacks));
        foreach (var fighter in repertoire.Fighters)
            output.WriteText(FightTables.ClipListPath(fighter.Key), FightTables.ClipList(fighter));
    }
}
