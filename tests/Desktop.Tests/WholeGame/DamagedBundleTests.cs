/*
 * Starts the game with one asset bundle deleted or truncated, walks through the menus to a fight
 * that needs it, and wins that fight. The game must play on and give exactly one warning, which
 * names the bundle and its fault. PlayBothSpecialsAndWin does the fighting and also serves
 * DamagedContentTests.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Fight.Flow;
using TripleBout.Harness;
using TripleBout.Headless;

namespace TripleBout.Desktop.Tests.WholeGame;

public class DamagedBundleTests
{
    // Stage 21 is fought in arena 1 and stage 23 in arena 3.
    [Theory]
    [InlineData("Model1/wuseng", false, "wuseng", 23)]
    [InlineData("Model1/shannv", true, "shannv", 23)]
    [InlineData("Animation/nvemo1", true, "nvemo", 23)]
    [InlineData("Animation/gunbang2hit", false, "gunbang", 23)]
    [InlineData("Scene/Game1", false, "renzhe", 21)]
    [InlineData("Scene/Game3", true, "renzhe", 23)]
    public void A_bundle_deleted_or_cut_short_is_logged_and_the_fight_that_needs_it_is_played(string bundle, bool truncated, string role, int stage)
    {
        // The role under test is given the top level and the first place in the team, so that the
        // fight loads its bundles.
        var profile = SampleProfiles.Veteran().With(ProfileKeys.RoleLevel(role), Game.RoleLevelMax);
        profile.Strings[ProfileKeys.CareerTeamMember(0)] = role;
        using var run = TestRun.Start(options: new() { Profile = profile, Content = new DamagedContent($"assets/{bundle}.assetbundle", truncated) });

        run.Until(() => run.CanPress("SaleTimeLimit/Window/Close"));
        run.Press("SaleTimeLimit/Window/Close");
        run.Press("Career");
        run.Advance(1);
        // The buttons count from 1 within this group of stages, so stage 23 is pressed as
        // Stages5/Stage3.
        run.Press($"Stages5/Stage{stage - 20}");
        run.Advance(1);
        run.Press("Fight");
        run.Until(() => World.Find(GameStaticData.ObjectName) is not null);

        var bout = new Bout(run);
        Assert.Equal((role, stage), (bout.Player.role, Game.NormalGameLevel));
        PlayBothSpecialsAndWin(bout);
        var fault = truncated ? "cannot be read" : "is missing";
        var damaged = $"The installed file \"assets/{bundle}.assetbundle\" {fault}; the game plays on with a stand-in. Reinstalling the game mends it.";
        Assert.Equal([damaged], run.Warnings);
    }

    /// <summary>
    /// Lands both specials on a passive opponent, so that their effects and animations are really
    /// used, then lets a bot finish the fight.
    /// </summary>
    internal static void PlayBothSpecialsAndWin(Bout bout)
    {
        bout.AgainstADummy();
        foreach (var special in new[] { bout.Fight.xiaobisha, bout.Fight.dabisha })
        {
            var opponent = bout.Computer.dataRole;
            // Life is read before the tap, so a drop below it shows that the special has hit.
            var life = opponent.Hp;
            // The special button becomes enabled only with enough skill value, which this grants
            // without fighting for it.
            bout.Player.dataRole.AddSkillValue(100);
            bout.Until(() => special.Enabled);
            bout.Tap(special);
            bout.Until(() => opponent.Hp < life);
            bout.Advance(8);
        }

        // The fixed seed gives the bot the same choices on each run.
        bout.Until(bout.Fight.IsGameOver, 300, new FightBot(new BotHabits(), seed: 1));
        Assert.Equal(GameStaticData.GameStatus.Win, GameStaticData.gameStatus);
    }
}
