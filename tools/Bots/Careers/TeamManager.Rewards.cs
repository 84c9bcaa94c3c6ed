/*
 * Collects free rewards before the team spends anything, since TendTeam calls ClaimRewards first.
 * Each kind is checked in the game's state before a screen is opened, so a visit with nothing to
 * collect presses nothing.
 */
using TripleBout.Core.Navigation;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Rewards.Achievements;
using TripleBout.Screens.Rewards.DailyBonus;

namespace TripleBout.Bots.Careers;

// Whatever the game gives away: the daily bonus, the free spin, and the achievements with their chest. It watches no videos.
internal sealed partial class TeamManager
{
    private static IEnumerable<Button> Claims() =>
        World.FindAll<AchievementCell>().Select(row => row.GetButton).Concat(World.FindAll<AchievementLiveness>().Select(chest => chest.GoldGetGo));

    private void ClaimRewards()
    {
        if (DailyBonusButton.status == DailyBonusButton.Status.Running)
        {
            hand.GoHome();
            hand.CloseDialogs();
            hand.Press("DailyBonus");
            // BonusIndex counts from 0 and the widgets from 1: index 0 presses Day1.
            hand.Press($"Day{DailyBonusButton.BonusIndex + 1}");
            hand.CloseDialogs();
        }

        if (Game is { SpinReady: true, SpinOver: false })
        {
            hand.Open(ScreenNames.Store, "Lottery");
            hand.Press("SpinOnce");
            // CloseDialogs returns at once when nothing can be dismissed, so the prize must be up
            // first.
            hand.Run.Until(() => hand.Run.CanPress("Ok"));
            hand.CloseDialogs();
        }

        if (AchievementButton.shouldScale)
        {
            hand.Open(ScreenNames.Achievements, "Achievements");
            // Searched afresh each round, because a claim can change which buttons are enabled.
            while (Claims().FirstOrDefault(button => button.Enabled && button.Owner.IsActiveInScene) is { } claim)
            {
                hand.Press(claim.Owner);
                hand.CloseDialogs();
                hand.Pause();
            }
        }
    }
}
