/*
 * Bakes the library's clips, attack sets and fighters' specials on construction, and throws a
 * ContentFault that names the file when a set number repeats or a clip or chain is missing. The
 * order matters: attack sets look up their knock-down among Clips, and fighters look up their
 * chains in Sets. Strikes, Specials, Attacks and AllClips are views, worked out anew on each read.
 */
using TripleBout.ContentBuilder.Motion.Choreography;
using TripleBout.ContentBuilder.Motion.Sources;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Motion;

/// <summary>Every clip of the game, baked.</summary>
public sealed class Repertoire
{
    public Repertoire(MotionLibrary library)
    {
        var choreographer = new Choreographer(library);
        Clips =
        [
            .. from source in library.Files
               from clip in source.File.Clips
               select (source.File.Folder, choreographer.Clip(clip.Key, clip.Value, source.Path)),
        ];

        // Sorted, so that strikes and the fault message about chains run by set number.
        SortedDictionary<int, IReadOnlyList<Attack>> sets = [];
        foreach (var (path, file) in library.Files)
        {
            // The set is built before its number is tested, so a missing knock-down clip is
            // reported ahead of a duplicate number.
            if (file.Set is { } set && !sets.TryAdd(set.Number, choreographer.AttackSet(set, Clip(set.KnockDown, path), path)))
                throw new ContentFault(path, $"Another file is attack set {set.Number}.");
        }

        Sets = sets;
        Fighters = [.. library.Fighters.Select(fighter => Fighter(choreographer, fighter.Path, fighter.Moves))];
    }

    /// <summary>The clips that play by themselves, each with its resource folder.</summary>
    public IReadOnlyList<(string Folder, BakedClip Clip)> Clips { get; }

    public IReadOnlyDictionary<int, IReadOnlyList<Attack>> Sets { get; }

    public IReadOnlyList<FighterAttacks> Fighters { get; }

    public IEnumerable<Attack> Strikes => Sets.Values.SelectMany(set => set);

    public IEnumerable<Attack> Specials => Fighters.SelectMany(fighter => fighter.Specials);

    public IEnumerable<Attack> Attacks => Strikes.Concat(Specials);

    /// <summary>
    /// A clip met again as an attack's clip or reaction is listed once.
    /// </summary>
    public IEnumerable<BakedClip> AllClips =>
        Clips.Select(entry => entry.Clip).Concat(Attacks.SelectMany(attack => new[] { attack.Clip, attack.Reaction })).Distinct();

    /// <summary>
    /// With no match, FirstOrDefault gives an empty pair, whose null Clip leads to the fault.
    /// </summary>
    public BakedClip Clip(string name, string usedIn = MotionLibrary.Folder) =>
        Clips.FirstOrDefault(entry => entry.Clip.Name == name).Clip ?? throw new ContentFault(usedIn, $"There is no clip \"{name}\".");

    private FighterAttacks Fighter(Choreographer choreographer, string path, FighterMoves moves)
    {
        if (moves.Chains.Length != 2 || !moves.Chains.All(Sets.ContainsKey))
            throw new ContentFault(path, $"\"chains\" must name two of the attack sets {string.Join(", ", Sets.Keys)}.");
        // A file a.yaml gives the key a, and its specials are built under a1 and a2.
        var key = Path.GetFileNameWithoutExtension(path);
        Attack[] specials = [choreographer.Special(key + "1", moves.Small, path), choreographer.Special(key + "2", moves.Big, path)];
        return new(key, [.. moves.Chains.SelectMany(number => Sets[number])], specials);
    }
}
