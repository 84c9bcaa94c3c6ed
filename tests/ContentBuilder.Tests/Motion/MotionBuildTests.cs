/*
 * Builds the motion content from a scratch copy of the game's sources and checks the written
 * clips, clip lists and attack table against each other. Other tests overwrite one or two sources
 * before calling Build and expect the matching fault. The last test skips the build, writes empty
 * output files itself and runs only the check for missing clip lists. Each test has its own copy,
 * deleted by Dispose.
 */
using System.Globalization;
using TripleBout.ContentBuilder.Motion;
using TripleBout.ContentBuilder.Motion.Sources;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Tests.Motion;

public sealed class MotionBuildTests : IDisposable
{
    private readonly MotionSources sources = new();

    private string Output => Path.Combine(sources.Root, "artifacts/content");

    [Fact]
    public void Every_clip_list_leads_through_the_attack_table_to_clips_and_bones_that_exist()
    {
        Assert.Empty(sources.Build());
        // Rows are keyed by their first column, the attack's clip name. A repeated name makes
        // ToDictionary throw, so this also proves that the names are unique.
        var table = File.ReadAllText(Path.Combine(Output, FightTables.AttackTablePath)).Split("\r\n").Select(row => row.Split(',')).ToDictionary(row => row[0]);
        var lists = Directory.GetFiles(Path.Combine(Output, "resources/AnimationData"));

        Assert.Equal(24, lists.Length);
        Assert.Equal(40, Directory.GetFiles(Path.Combine(Output, "assets/Animation")).Length);
        foreach (var list in lists)
        {
            var entries = File.ReadAllText(list).Split(',').Select(entry => entry.Split(':')).Select(entry => (Code: Number(entry[0]), Value: entry[1])).ToArray();
            // Compares the sequence, so the order of the codes in the file counts, not just their
            // presence.
            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 11, 23, 9, 12, 24, 10], entries.Select(entry => entry.Code));
            var values = entries.ToDictionary();
            // Codes 1 to 10 hold attack names. In an attack's row, column 0 is its own clip,
            // column 1 the clip of the reaction and column 5 a bone that the attack's clip must
            // move.
            foreach (var row in Enumerable.Range(1, 10).Select(code => table[values[code]]))
            {
                Assert.Contains(Load(row[0]).Curves, curve => curve.Bone == row[5]);
                Assert.DoesNotContain(Load(row[1]).Curves, curve => curve.Bone == "Bip001");
            }

            // Codes 9 and 10 are the specials. Their hit frames (11 and 12) and hit bones (23 and
            // 24) are lists joined by underscores and matched by position, so the two must be
            // equally long.
            foreach (var (special, frames, bones) in new[] { (values[9], values[11], values[23]), (values[10], values[12], values[24]) })
            {
                Assert.Equal(frames.Split('_').Length, bones.Split('_').Length);
                // A hit must fall strictly inside the clip: in one of 40 frames, from 1 to 39.
                Assert.All(frames.Split('_'), frame => Assert.InRange(Number(frame), 1, Frames(Load(special)) - 1));
                // The reaction needs at least two frames more than the special: 42 for a special
                // of 40.
                Assert.True(Frames(Load(table[special][1])) >= Frames(Load(special)) + 2, $"{special} outlasts its reaction");
            }
        }
    }

    [Theory]
    [InlineData("{in: 3, pose: lunge nonsense, hit: HandL, react: fold}", "blownAway", "trial.yaml: error CONTENT: There is no pose \"nonsense\"")]
    [InlineData("{in: 3, pose: lunge, hit: Tail, react: fold}", "blownAway", "trial.yaml(1)")]
    [InlineData("{in: 3, hips: [0, 1]}", "blownAway", "Three or four numbers")]
    [InlineData("{in: 3, pose: lunge straightL, hit: HandL}", "blownAway", "needs \"react\"")]
    [InlineData("{in: 3, pose: lunge}", "blownAway", "\"trial1\" never hits")]
    [InlineData("{play: jab}", "nonsense", "fighters/trial.yaml: error CONTENT: There is no move \"nonsense\"")]
    [InlineData("{in: 3, pose: overhead leap, at: [0, 1, 0], hit: HandL, react: fold}", "blownAway", "\"trial1\" misses by")]
    [InlineData("{play: jab}", "slammed", "\"trial1hit\" must end in the pose that \"daodipaqi2\" begins with")]
    public void A_faulty_special_fails_the_build_and_says_why(string key, string fall, string expected)
    {
        sources.Write("moves/trial.yaml", $"moves: {{trial: [{key}]}}");
        // Only the small special takes the faulty key or fall; the big one uses known names, so
        // that a single fault is expected.
        sources.Write("fighters/trial.yaml", $"chains: [1, 2]\nsmall: {{moves: [trial], fall: {fall}}}\nbig: {{moves: [jab], fall: blownAway}}");

        Assert.Contains(expected, Assert.Single(sources.Build()).Report, StringComparison.Ordinal);
    }

    [Fact]
    public void A_combo_strike_with_no_wind_up_to_draw_out_fails_the_build()
    {
        const string style = "styles/01-boxing.yaml";
        var text = File.ReadAllText(Path.Combine(sources.Root, MotionLibrary.Folder, style));
        // Removes the whole line, with its indent and line end. The text must match the shipped
        // style exactly: if that line is edited, nothing is replaced and the expected fault does
        // not appear.
        sources.Write(style, text.Replace("    - {in: 3, pose: coil coverR, chest: [10, 8, 0], handL: [0, -0.02, 0.44]}\n", "", StringComparison.Ordinal));

        Assert.Contains(sources.Build(), fault => fault.Message == "The clip \"A1_1\" lands at frame 2, before a slow hand can tap for the next strike (11).");
    }

    [Fact]
    public void A_knock_down_that_lands_out_of_step_with_its_dust_fails_the_build()
    {
        // Write replaces the whole file, so both clips are given, though only the first one lands
        // at the wrong frame.
        sources.Write("clips/knocks.yaml", """
            clips:
              jifeidaodi01: {keys: [{pose: reel}, {play: flattened}]}
              jifeidaodi02: {keys: [{pose: reel}, {play: somersault}]}
            """);

        Assert.Equal("The clip \"jifeidaodi01\" must land at frame 18.", Assert.Single(sources.Build()).Message);
    }

    [Fact]
    public void A_fighter_with_a_model_but_no_moves_fails_the_check()
    {
        var output = new JobOutput(Output);
        // The check goes by paths, so empty files will do. "armed" has a model and a clip list,
        // while "idle" and "lazy" have only a model, each in a different folder.
        string[] files = ["resources/Bips/armed/Bip001.glb", "resources/Bips/idle/Bip001.glb", "assets/Model1/lazy.assetbundle", FightTables.ClipListPath("armed")];
        Array.ForEach(files, file => output.WriteText(file, ""));

        Assert.Equal(
            ["content/motion/fighters/lazy.yaml", "content/motion/fighters/idle.yaml"],
            new ClipListCheck().Check(sources.Tree, Output).Select(fault => fault.File));
    }

    public void Dispose() => sources.Dispose();

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounds before the cast, since a product such as 17.9999 would otherwise be cut to 17.
    /// </summary>
    private static int Frames(ClipMotion motion) => (int)MathF.Round(motion.Length * ClipMotion.FramesPerSecond);

    private ClipMotion Load(string name)
    {
        string[] places = [$"assets/Animation/{name}.assetbundle", $"resources/Animations/AllAnimations/AttackAnimations/{name}.glb"];
        // A clip may lie in either place but must be in exactly one: a missing clip and a doubled
        // one both fail here.
        var file = Assert.Single(places.Select(place => Path.Combine(Output, place)), File.Exists);
        return GlbReader.Read(File.ReadAllBytes(file)).Clip(name)!.Motion;
    }
}
