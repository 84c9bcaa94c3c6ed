/*
 * Visits the screens that hand out rewards, each from a profile or fight result that makes the
 * wanted state appear. The menu methods open their own runs and follow one path of presses, where
 * a prize has to be confirmed before the next button is used. The two video buttons come from
 * finished fights, one lost by the computer and one, online, by the player.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.State.Profile;
using TripleBout.Fight.Flow;
using TripleBout.Headless;
using TripleBout.Screens.Rewards.Lottery;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The lottery, the achievements, the daily bonus, the video buttons, and the main menu's small panels.</summary>
public sealed class RewardShots : IShotSet
{
    public string Name => "rewards";

    public void Take(Studio studio)
    {
        TakeLottery(studio);
        TakeAchievements(studio);
        TakeMainPanels(studio);
        TakeVideoButton(studio, "video-double-reward", new FightPlan(), GameStaticData.AI_INDEX);
        TakeVideoButton(studio, "video-money-back", new FightPlan { OnlineTier = 1 }, GameStaticData.PLAYER_INDEX);
    }

    private static void TakeVideoButton(Studio studio, string name, FightPlan plan, int loser)
    {
        using var bout = Bout.Open(plan, studio.Options).Finish(loser);
        // Gives the result screen two seconds to bring up its button before the picture.
        bout.Advance(2);
        studio.SaveShapes(bout.Run, name);
    }

    private static void TakeLottery(Studio studio)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), options: studio.Options);
        run.Press("Lottery");
        studio.SaveShapes(run, "lottery");
        run.Press("PayGems");
        run.Press("SpinOnce");
        studio.SaveShapes(run, "lottery-running");
        // The spin's length is left to the lottery itself. Single also demands that exactly one
        // lottery is present and throws otherwise.
        run.Until(() => !World.FindAll<Choujiang>().Single().isPlaying);
        studio.SaveShapes(run, "lottery-prize");

        using var poor = TestRun.InMenus(SampleProfiles.Newcomer(), options: studio.Options);
        poor.Press("Lottery");
        poor.Press("PayGold");
        // The newcomer's gold does not cover five spins, which brings up the message about the
        // shortage.
        poor.Press("SpinFive");
        studio.SaveShapes(poor, "lottery-short-of-gold");
    }

    private static void TakeAchievements(Studio studio)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran().With(ProfileKeys.Liveness, 98), options: studio.Options);
        // A win, gold earned and gems spent are recorded before the screen is opened, so it
        // already shows their progress and has a prize to get.
        run.Game.RecordCareerWin();
        run.Game.RecordCareerGold(3200);
        run.Game.ReduceMoney2(24);
        run.Press("Achievements");
        studio.SaveShapes(run, "achievements");
        run.Press("Get");
        studio.SaveShapes(run, "achievements-prize");
        // Told while the prize is still open, so the same prize is pictured once without and once
        // with the notice.
        SaveNotice.Tell(isSaving: false);
        studio.SaveShapes(run, "achievements-prize-not-saved");
        run.Press("Ok");
        // Each scroll goes on from where the last one stopped, so the three pictures move down the
        // list.
        for (var page = 1; page <= 3; page++)
        {
            // Twenty notches glide for over a second before the list rests on whole rows.
            run.Scroll("AchievementList", -20);
            studio.SaveShapes(run, "achievements-scrolled-" + page, settle: 2);
        }

        run.Press("OpenChest");
        studio.SaveShapes(run, "achievements-chest");
    }

    private static void TakeMainPanels(Studio studio)
    {
        // The bonus due and the day pressed belong together: WithBonusDue(3) goes with Day4.
        using var run = TestRun.InMenus(SampleProfiles.Newcomer().WithBonusDue(3), options: studio.Options);
        studio.SaveShapes(run, "daily-bonus");
        run.Press("Day4");
        studio.SaveShapes(run, "daily-bonus-prize");
        run.Press("Ok");
        run.Press("MoreGames");
        studio.SaveShapes(run, "more-games");
        // Nothing is pressed to close the panel of more games; three seconds pass before the
        // credits are opened.
        run.Advance(3);
        run.Press("Credits");
        studio.SaveShapes(run, "credits");
        run.Press("Close");
        run.Press("Quit");
        studio.SaveShapes(run, "quit");
    }
}
