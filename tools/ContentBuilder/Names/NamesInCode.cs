using System.Text.RegularExpressions;
using TripleBout.ContentBuilder.Atlases;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Names;

/// <summary>
/// Every sprite, sound, effect, bone and resource that the game's code spells out must exist. A quoted text counts as such a name
/// by where it stands, or by starting as other names do ("s_", "glyph_", "Animations/"). Names that are put together at run time
/// are left to the tests.
/// </summary>
public sealed partial class NamesInCode : IContentCheck
{
    private static readonly string[] CodeFolders = ["src/Core", "src/Fight", "src/Screens", "src/Layouts"];

    /// <summary>These name saved values and products, some of which start as a sprite does.</summary>
    private static readonly string[] OtherNames = ["src/Core/State/Profile/ProfileKeys.cs", "src/Core/Host/Product.cs"];

    public bool ReadsGameCode => true;

    public IEnumerable<ContentFault> Check(SourceTree sources, string outputRoot)
    {
        var built = new Catalogue(outputRoot);
        return
            from file in CodeFolders.SelectMany(folder => sources.Files(folder, "*.cs")).Except(OtherNames)
            from line in sources.ReadText(file).Split('\n').Index()
            where line.Item.Contains('"') && !line.Item.AsSpan().TrimStart().StartsWith("//")
            from quoted in Quoted().Matches(line.Item)
            let name = quoted.Groups[1].Value
            let kind = built.MissingKind(name, line.Item[..quoted.Index])
            where kind is not null
            select new ContentFault(file, $"There is no {kind} \"{name}\".", line.Index + 1);
    }

    [GeneratedRegex("""
        "([\w/]+|Bip001 [\w ]+)"
        """)]
    private static partial Regex Quoted();

    [GeneratedRegex(@"(SpriteName = |NormalSprite = |Add(Backdrop\(|(Picture|Panel|Band|IconButton|ItemTile|FighterTile)\([^,()]+, ))$", RegexOptions.RightToLeft)]
    private static partial Regex BeforeSprite();

    [GeneratedRegex(@"((AudioEffect|BgAudio|PlaySound|WithSound)\([^()]*|const string \w*(Sound|Music|Voice)\w* = )$", RegexOptions.RightToLeft)]
    private static partial Regex BeforeSound();

    [GeneratedRegex(@"ParticleEffect\.Spawn\($", RegexOptions.RightToLeft)]
    private static partial Regex BeforeEffect();

    /// <summary>The names of all that was built.</summary>
    private sealed class Catalogue
    {
        private readonly string[] resources;
        private readonly HashSet<string> sprites;
        private readonly HashSet<string> sounds;
        private readonly HashSet<string> families;

        public Catalogue(string outputRoot)
        {
            resources = [.. new SourceTree(Path.Combine(outputRoot, "resources")).Files("")];
            sprites = [.. AtlasWriter.BuiltSprites(outputRoot).Select(built => built.Sprite)];
            sounds = [.. resources.Where(file => Path.GetExtension(file) == ".wav").Select(file => Path.GetFileNameWithoutExtension(file))];
            families = [.. sprites.Concat(sounds).Concat(resources).Select(FamilyOf).OfType<string>()];
        }

        /// <summary>What a quoted text claims to be and is not; null when it exists or names no content.</summary>
        public string? MissingKind(string name, string codeBefore) =>
            BeforeSprite().IsMatch(codeBefore) ? Unless(Holds(sprites, name), "sprite")
            : BeforeSound().IsMatch(codeBefore) ? Unless(Holds(sounds, name), "sound")
            : BeforeEffect().IsMatch(codeBefore) ? Unless(HoldsResource("Effects/" + name), "effect")
            : name.StartsWith("Bip001", StringComparison.Ordinal) ? Unless(Skeleton.Nodes.Any(bone => bone.Name == name), "bone")
            : FamilyOf(name) is not { } family || !families.Contains(family) ? null
            : family.EndsWith('/') ? Unless(HoldsResource(name), "resource")
            : Unless(Holds(sprites, name) || Holds(sounds, name), "sprite or sound");

        private static string? Unless(bool exists, string kind) => exists ? null : kind;

        private static string? FamilyOf(string name) => name.IndexOfAny(['_', '/']) is > 0 and var end ? name[..(end + 1)] : null;

        // A stem such as "icon_" or "map_cloud" gets a key or a number added to it.
        private static bool Holds(HashSet<string> names, string name) => names.Contains(name) || names.Any(whole =>
            whole.StartsWith(name, StringComparison.Ordinal) && (name.EndsWith('_') || char.IsAsciiDigit(whole[name.Length])));

        private bool HoldsResource(string path) =>
            resources.Any(file => file.StartsWith(path, StringComparison.Ordinal) && (path.EndsWith('/') || file.AsSpan(path.Length) is ['.' or '/', ..]));
    }
}
