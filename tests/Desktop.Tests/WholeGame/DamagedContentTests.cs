/*
 * Damages installed resource files in chosen ways through DamagedContent and checks which ones
 * stop the game and which it can do without. For a needed file, TestRun.Start must throw a
 * DamagedContentException whose message names the file and the fault. For the others, a whole
 * fight is played, through the helper in DamagedBundleTests, and the run's warnings are searched
 * for each file. The list of atlases has tests of its own, because its fault can lie in the list
 * or in an atlas it names.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets.Atlases;
using TripleBout.Fight.Flow;
using TripleBout.Harness;
using TripleBout.Headless;
using static TripleBout.Harness.DamagedContent.Damage;

namespace TripleBout.Desktop.Tests.WholeGame;

public class DamagedContentTests
{
    /// <summary>
    /// The list of atlases is refused even when a row is merely dropped or repeated, where what is
    /// left could still be read as a list. It must be found wrong by what it says and not only by
    /// its form.
    /// </summary>
    [Theory]
    [InlineData("GameData/Role.txt", Deleted)]
    [InlineData("GameData/Role.txt", RowsDropped)]
    [InlineData("GameData/SkillName.txt", ShortRow)]
    [InlineData("GameData/SkillName.txt", CutShort)]
    [InlineData("GameData/StageEnemy.txt", RowsDropped)]
    [InlineData("GameData/RoleData/renzhe.txt", RowsDropped)]
    [InlineData("GameData/RoleData/renzhe.txt", Deleted)]
    [InlineData("Animations/animation.txt", RowsDropped)]
    [InlineData("Animations/animation.txt", Deleted)]
    [InlineData("Fonts/Metrics.csv", CutShort)]
    [InlineData("Fonts/Glyphs.png", CutShort)]
    [InlineData("Fonts/Glyphs.png", RandomBytes)]
    [InlineData("Fonts/Glyphs.png", LyingHeader)]
    [InlineData("Atlases/sprites-menus.csv", Emptied)]
    [InlineData("Atlases/sprites-icons.csv", ShortRow)]
    [InlineData("Atlases/Shipped.txt", Deleted)]
    [InlineData("Atlases/Shipped.txt", LastRowDropped)]
    [InlineData("Atlases/Shipped.txt", CutShort)]
    [InlineData("Atlases/Shipped.txt", RandomBytes)]
    [InlineData("Atlases/Shipped.txt", FirstRowRepeated)]
    [InlineData("Libraries/NewAnimationsMirel.animlib", CutShort)]
    [InlineData("Libraries/NewAnimationsMirel.animlib", Deleted)]
    public void A_file_that_the_game_needs_stops_it_before_its_first_scene_with_one_plain_message(string file, DamagedContent.Damage damage)
    {
        var content = new DamagedContent(($"resources/{file}", damage));

        // The exception comes out of Start itself, so there is no run to dispose of and no scene
        // has been reached.
        var refusal = Assert.Throws<DamagedContentException>(() => TestRun.Start(options: new() { Profile = SampleProfiles.Veteran(), Content = content }));

        // Only a deleted file is called missing; every other kind of damage gives the same "cannot
        // be read".
        var fault = damage == Deleted ? "is missing" : "cannot be read";
        Assert.Equal($"The game's installed files are damaged: \"resources/{file}\" {fault}. Reinstalling the game mends it.", refusal.Message);
    }

    [Theory]
    [InlineData("Atlases/sprites-theme.csv", Deleted, "sprites-theme")]
    [InlineData("Atlases/Shipped.txt", LineAdded, "sprites-extra")]
    public void An_atlas_that_the_list_names_and_that_is_not_there_is_named_with_the_list(string file, DamagedContent.Damage damage, string atlas)
    {
        // The first case removes an atlas that is still listed, and the second lists one that does
        // not exist. Both give the same message, so in the second the file named as missing is not
        // the one that was changed.
        var content = new DamagedContent(($"resources/{file}", damage));

        var refusal = Assert.Throws<DamagedContentException>(() => TestRun.Start(options: new() { Profile = SampleProfiles.Veteran(), Content = content }));

        Assert.Equal(
            $"The game's installed files are damaged: \"resources/Atlases/{atlas}.csv\" is missing, though \"resources/Atlases/Shipped.txt\" lists it. Reinstalling the game mends it.",
            refusal.Message);
    }

    [Fact]
    public void A_list_of_atlases_whose_lines_end_in_carriage_returns_loads_every_atlas()
    {
        // A reader that splits at line feeds alone would keep the carriage return in each name and
        // then look for files that do not exist.
        var content = new DamagedContent(("resources/Atlases/Shipped.txt", CarriageReturns));

        using var run = TestRun.Start(options: new() { Profile = SampleProfiles.Veteran(), Content = content });

        // Looking up the portrait of each role shows that the atlases were really loaded and not
        // just skipped without an error.
        Assert.All(run.Game.GetAllRoles().Select(run.Game.GetRoleIconName), portrait => Assert.NotNull(AtlasLibrary.Find(portrait)));
    }

    [Fact]
    public void Files_that_the_game_can_do_without_are_each_named_in_a_warning_and_the_fight_that_needs_them_is_played()
    {
        (string File, DamagedContent.Damage How)[] damaged =
        [
            ("resources/AnimationData/renzhe.txt", ShortRow),
            ("resources/Animations/AllAnimations/AttackAnimations/A6_3.glb", CutShort),
            ("resources/Animations/AllAnimations/AttackAnimations/A6_4.glb", Deleted),
            ("resources/Animations/Common/huxi.glb", Deleted),
            ("resources/Bips/renzhe/Bip001.glb", CutShort),
            ("resources/Arenas/Game2.glb", Deleted),
            ("resources/Effects/jizhong.json", CutShort),
        ];
        // The stage and the team are chosen so that the fight calls for the damaged files; a file
        // that is never asked for would give no warning and fail the test.
        var plan = new FightPlan { Stage = 4, Team = ["renzhe", "mengnan", "nvqiangshou"] };

        using var bout = Bout.Open(plan, new TestRunOptions { Content = new DamagedContent(damaged) });
        // Using both specials and fighting to the end gives files that are loaded late their
        // chance to be missed.
        DamagedBundleTests.PlayBothSpecialsAndWin(bout);

        // Collects the files that no warning mentions, so a failure shows their names. The rest of
        // each warning's wording is left open.
        var unnamed = damaged.Select(each => each.File).Where(file => !bout.Run.Warnings.Any(warning => warning.Contains(file, StringComparison.Ordinal)));
        Assert.Empty(unnamed);
    }

    [Fact]
    public void A_clip_list_entry_that_cannot_be_read_is_a_missing_move_and_the_fighter_loads_whole()
    {
        // One list has a row that is too short and the other stops midway, so an entry may be
        // malformed or absent altogether.
        var content = new DamagedContent(("resources/AnimationData/renzhe.txt", ShortRow), ("resources/AnimationData/mengnan.txt", CutShort));
        using var bout = Bout.Open(new FightPlan { Stage = 4, Team = ["renzhe", "mengnan", "nvqiangshou"] }, new TestRunOptions { Content = content });

        // These moves must have a key in each fighter's dictionary even if their clip could not be
        // read; code that looks a move up by its key would otherwise find nothing.
        string[] keys = ["b1_1", "b1_2", "b1_3", "b1_3_extra", "b1_4", "b2_1", "b2_4", "skill1", "skill1hit", "skill2", "skill2hit"];
        // Only the first two fighters of the team have damaged lists; the third is there to fill
        // it.
        foreach (var fighter in bout.Fight.GetTeam(GameStaticData.PLAYER_INDEX).Take(2))
            Assert.Empty(keys.Except(fighter.animationDic.Keys));
    }
}
