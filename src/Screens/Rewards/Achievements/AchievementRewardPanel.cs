/*
 * Fills the panel through SetInfo and hides it by moving its owner far to the side, both on
 * creation and on OkClick. SetInfo leaves the position alone, so bringing the panel into view is
 * up to the code that calls it.
 */
using TripleBout.Core.Audio;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.Achievements;

/// <summary>Shows what a claimed achievement paid.</summary>
public sealed class AchievementRewardPanel : Component
{
    private static readonly Vector3 Dismissed = new(10000, 0, 0);

    public required Label GoldNumber;
    public required Sprite Icon;
    public required Sprite IconLevel;
    public required Sprite RewardIcon;
    public required Label rewardName;

    public void SetInfo(string spriteName, string levelSprite, string number, int level, string text)
    {
        (Icon.SpriteName, IconLevel.SpriteName, RewardIcon.SpriteName) = (spriteName, levelSprite, AchievementCell.RewardIconOf(level));
        (GoldNumber.Text, rewardName.Text) = (number, text);
    }

    public void OkClick()
    {
        // Without an audio manager the sound is skipped and the panel still closes.
        AudioManager.Instance?.PlayAudioEffect(AudioManager.GoldSound);
        Owner.LocalPosition = Dismissed;
    }

    protected override void OnCreate() => Owner.LocalPosition = Dismissed;
}
