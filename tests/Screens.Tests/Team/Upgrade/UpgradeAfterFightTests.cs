/*
 * Finishes a stage 1 fight, then buys twice from the result's upgrade panel: the first purchase
 * spends the only gem, and the second leads to the gem page in the menus.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Fight.Flow;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Team.Upgrade;

public class UpgradeAfterFightTests
{
    [Fact]
    public void A_won_fighter_is_upgraded_on_the_result_until_the_gems_run_out_and_the_gem_page_opens()
    {
        using var bout = Bout.Open(new() { Stage = 1, Level = 1 }).Finish(GameStaticData.AI_INDEX);
        var run = bout.Run;
        run.Press("Ok");
        run.Advance(2);
        // Sets the balance to exactly 1 whatever it was: from 5 gems it adds -4. One gem is the
        // price of level 2.
        run.Game.AddMoney2(1 - run.Game.Money2);

        run.Press("Upgrade");
        run.Tap(Key.Escape);
        run.Press("Upgrade");
        run.Press("UpgradePanel/Window/Buy");
        Assert.Equal((2, 0), (run.Game.GetRoleLevel(GameStaticData.RoleRewardInGame!), run.Game.Money2));

        run.Press("UpgradePanel/Window/Buy");
        run.Until(() => World.SceneName == SceneLoadMain.Menus);
        run.Step(3);
        Assert.Equal(ScreenNames.Store, run.Screen);
        Assert.True(run.Find("MenuLeft/ButtonStoreGem/ButtonOn").Active);
    }
}
