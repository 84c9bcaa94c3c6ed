using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Flow;
using TripleBout.Harness;
using TripleBout.Headless;
using TripleBout.Windowless.Storage;
using static TripleBout.Harness.DamagedContent.Damage;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>
/// The real game, installed again with some of its files deleted or cut short. test.sh names a published game in
/// TRIPLE_BOUT_PUBLISHED; without it the ordinary build is installed. The new install links to every file but the damaged ones.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class DamagedInstallTests(VirtualDisplay display)
{
    private const string Program = "TripleBout";

    /// <summary>The host finds the game's files beside the real path of these, so they are copied and the rest linked.</summary>
    private static readonly string[] ProgramFiles = [Program, Program + ".dll", Program + ".runtimeconfig.json", Program + ".deps.json"];

    [Fact]
    public void Each_damaged_file_that_the_game_needs_stops_it_with_one_plain_line_and_leaves_the_profile_as_it_was()
    {
        (string File, DamagedContent.Damage How, string Fault)[] cases =
        [
            ("resources/GameData/SkillName.txt", CutShort, "cannot be read"),
            ("resources/GameData/StageEnemy.txt", Deleted, "is missing"),
            ("resources/Fonts/Metrics.csv", CutShort, "cannot be read"),
            ("resources/Fonts/Glyphs.png", RandomBytes, "cannot be read"),
            ("resources/Atlases/sprites-menus.csv", Deleted, "is missing, though \"resources/Atlases/Shipped.txt\" lists it"),
            ("resources/Libraries/NewAnimationsMirel.animlib", CutShort, "cannot be read"),
        ];

        // One after another, since each answers its own message box on the shared display.
        foreach (var each in cases)
        {
            using var install = new ScratchFolder();
            using var profile = new ScratchFolder();
            Install(install.Path, [(each.File, each.How)]);
            var saved = SaveVeteran(profile.Path);

            using var game = new GameProcess(profile.Path, display.Environment(), Path.Combine(install.Path, Program));
            display.AnswerMessageBox(game);
            var (code, errors) = game.WaitForExit();

            // The display's own libraries may complain first; the game's word is the last line.
            var message = $"The game's installed files are damaged: \"{each.File}\" {each.Fault}. Reinstalling the game mends it.";
            Assert.Equal((1, message), (code, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[^1]));
            Assert.Single(errors.Split('\n'), line => line.Contains("damaged", StringComparison.Ordinal));
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(profile.Path, "profile.json")));
        }
    }

    /// <summary>
    /// The menus, and then a fight, with one file of each kind that they read damaged: cut short when marked with a *, its bytes
    /// random when marked with a ?, its picture's header lying when marked with a !, else deleted.
    /// </summary>
    [Theory]
    [InlineData(
        "Intro",
        "resources/Sound/s_fightstart.wav*", "resources/Audio/b_mainmenu.wav", "resources/AtlasPages/sprites-theme-0.png*",
        "resources/AtlasPages/Paintings/sprites-backdrops-0.png", "resources/Bips/xizhuang/Bip001.glb*", "resources/Animations/Common/huxi.glb",
        "resources/WindowIcon.png*", "resources/AtlasPages/sprites-menus-0.png!", "resources/AtlasPages/sprites-icons-0.png?")]
    [InlineData(
        "Game2",
        "resources/Arenas/Game2.glb", "resources/AnimationData/xizhuang.txt*", "resources/Animations/AllAnimations/AttackAnimations/jifeidaodi01.glb*",
        "resources/AtlasPages/sprites-fight-0.png", "resources/Effects/jizhong.json", "resources/Bips/mengnan/Bip001.glb")]
    public void Files_that_the_game_can_do_without_are_each_named_in_a_warning_and_no_saved_value_changes(string scene, params string[] damaged)
    {
        using var install = new ScratchFolder();
        using var profile = new ScratchFolder();
        (string File, DamagedContent.Damage How)[] damages = [.. damaged.Select(Marked)];
        Install(install.Path, damages);
        SaveVeteran(profile.Path);

        using var game = new GameProcess(profile.Path, display.Environment(), Path.Combine(install.Path, Program), "--scene", scene, "--seed", "1");
        foreach (var (file, _) in damages)
            game.WaitForLog([$"\"{file}\"", $"\"{Path.GetFileName(file)}\""], meanwhile: () => Thread.Sleep(20));
        CloseButton.Click(display);

        Assert.Equal(0, game.WaitForExit().Code);
        var before = Veteran();
        var after = new ProfileFile(profile.Path, (_, complaint) => Assert.Fail(complaint)).Load();
        // A day's counters start again on a new day; what the player has earned must stay.
        string[] earned =
        [
            ProfileKeys.Gold, ProfileKeys.Gems, .. RoleCatalog.Listings.Select(listing => ProfileKeys.RoleLevel(listing.Role)),
            .. Enumerable.Range(1, Game.LevelNumber).Select(ProfileKeys.StageState), .. Enumerable.Range(1, 5).Select(ProfileKeys.ConsumableCount),
        ];
        Assert.Equal(earned.Select(key => before.Ints.GetValueOrDefault(key)), earned.Select(key => after.Ints.GetValueOrDefault(key)));
    }

    /// <summary>Saves a profile that has been through the tutorial, so that the game opens its menus.</summary>
    private static byte[] SaveVeteran(string folder)
    {
        new ProfileFile(folder, (_, _) => { }).Save(Veteran());
        return File.ReadAllBytes(Path.Combine(folder, "profile.json"));
    }

    private static PreferenceStore Veteran() => SampleProfiles.Veteran().With(ProfileKeys.TutorialDone, Game.NOT_FIRST_OPEN_GAME).With(GameStaticData.HELP_STR, 1);

    private static (string File, DamagedContent.Damage How) Marked(string file) => file[^1] switch
    {
        '*' => (file[..^1], CutShort),
        '?' => (file[..^1], RandomBytes),
        '!' => (file[..^1], LyingHeader),
        _ => (file, Deleted),
    };

    /// <summary>Makes another install of the game, with the damaged files missing or changed.</summary>
    private static void Install(string to, (string File, DamagedContent.Damage How)[] damaged)
    {
        var from = Environment.GetEnvironmentVariable("TRIPLE_BOUT_PUBLISHED") is { } published
            ? Path.GetDirectoryName(Path.GetFullPath(published))!
            : AppContext.BaseDirectory;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file).Replace('\\', '/');
            var target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (damaged.FirstOrDefault(each => each.File == relative) is { File: not null } damage)
            {
                if (DamagedContent.Damaged(File.ReadAllBytes(file), damage.How) is { } bytes)
                    File.WriteAllBytes(target, bytes);
            }
            else if (ProgramFiles.Contains(relative))
            {
                File.Copy(file, target);
            }
            else
            {
                File.CreateSymbolicLink(target, file);
            }
        }
    }
}
