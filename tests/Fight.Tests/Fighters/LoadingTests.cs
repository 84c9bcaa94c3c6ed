/*
 * Checks that fighters get usable models and clips from the game's content, and what happens when
 * some of it is damaged or empty. Bad content is passed in through the run options, and the bout
 * then plays as usual. CountHits does the measuring: it steps the bout, counts the drops in the
 * computer's life and stops once that fighter gets up from a knock-down.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;
using TripleBout.Harness;
using TripleBout.Headless;

namespace TripleBout.Fight.Tests.Fighters;

public sealed class LoadingTests
{
    /// <summary>
    /// Taken from the catalogue, so a newly listed fighter is tested without a change here.
    /// </summary>
    public static TheoryData<string> Roles => [.. RoleCatalog.Listings.Select(listing => listing.Role)];

    [Theory]
    [MemberData(nameof(Roles))]
    public void Every_fighter_lands_all_four_strikes_of_both_chains_and_both_specials(string role)
    {
        using var bout = Bout.Open(new() { Stage = 48, Level = 1, Team = [role, "mengnan", "renzhe"] }).AgainstADummy();
        bout.Player.dataRole.ExtraRate = 100;

        // Combos take turns between the chains, so two in a row cover both. Attacking again at
        // each check keeps the chain going, and the extra rate of 100 adds the fourth strike.
        for (var chain = 0; chain < 2; chain++)
            Assert.Equal(4, CountHits(bout, () => bout.Touches.TryAttack(bout.Player)));
        foreach (var special in new Action[] { bout.Fight.PlayXiao, bout.Fight.PlayDa })
        {
            // Filled before each special, so the second does not depend on what the first left
            // over.
            bout.Player.dataRole.SkillValue = 100;
            special();
            Assert.Equal(1, CountHits(bout, () => { }));
        }
    }

    /// <summary>
    /// A lost model leaves the fighter its own special. If either the strike's clips or the
    /// matching hit clips are lost, both fall back to xizhuang's, so strike and reaction stay a
    /// pair.
    /// </summary>
    [Theory]
    [InlineData("assets/Model1/wuseng.assetbundle", "wuseng1")]
    [InlineData("assets/Animation/wuseng1.assetbundle", "xizhuang1")]
    [InlineData("assets/Animation/wuseng1hit.assetbundle", "xizhuang1")]
    public void What_a_failed_bundle_held_is_logged_and_replaced(string bundle, string special)
    {
        var plan = new FightPlan { Stage = 48, Team = ["wuseng", "mengnan", "renzhe"] };
        using var bout = Bout.Open(plan, new TestRunOptions { Content = new DamagedContent(bundle) }).AgainstADummy();
        bout.Player.dataRole.SkillValue = 50;

        bout.Fight.PlayXiao();

        Assert.Equal(1, CountHits(bout, () => { }));
        Assert.Equal((special, special + "hit"), (bout.Player.animationDic["skill1"].Name, bout.Player.animationDic["skill1hit"].Name));
        Assert.Contains(bout.Run.Log, line => line.Contains("wuseng", StringComparison.Ordinal) && line.Contains("xizhuang", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fighter_with_an_empty_clip_list_lands_no_hit_and_has_no_special()
    {
        using var bout = Bout.Open(new(), new TestRunOptions { Content = new EmptyClipList() }).AgainstADummy();
        // A full gauge leaves the missing clips as the only thing that can stop the special.
        bout.Player.dataRole.SkillValue = 100;

        bout.Tap();
        bout.Fight.PlayDa();
        bout.Advance(5);

        Assert.Equal((1f, 100f, "Huxi"), (bout.Computer.dataRole.getLifePer(), bout.Player.dataRole.SkillValue, bout.Player.CurrentState));
    }

    /// <summary>Counts the hits until the opponent has been knocked down, and waits until it is back.</summary>
    private static int CountHits(Bout bout, Action eachStep)
    {
        var (hits, life) = (0, bout.Computer.dataRole.Hp);
        bout.Until(() =>
        {
            eachStep();
            // A hit is a drop since the last check: life of 100, 90, 90, 80 counts two. Blows that
            // land between the same two checks count as one.
            hits += bout.Computer.dataRole.Hp < life ? 1 : 0;
            life = bout.Computer.dataRole.Hp;
            // Only a knock-down leads to "Stand", so the blows being counted must end in one or
            // this wait is never met.
            return bout.Computer.IsReeling && bout.Computer.Get_BeAttackedSM_CurrentState() == "Stand";
        });
        bout.UntilBothStandInRange();
        return hits;
    }

    private sealed class EmptyClipList() : ContentFolder(AppContext.BaseDirectory)
    {
        /// <summary>
        /// Empties just the clip list of xizhuang, the default team's first fighter; other files
        /// are read as usual.
        /// </summary>
        public override byte[] Read(string file) => file == "resources/AnimationData/xizhuang.txt" ? [] : base.Read(file);
    }
}
