/*
 * Opens the tray by playing the tweens below its owner forward, and closes it by playing them
 * backward. The tweens are collected on the first frame; before that the list is empty, so Open
 * only makes its sound and Close does nothing.
 */
using TripleBout.Core.Audio;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Screens.Team.PreFight;

/// <summary>The tray with the stock of consumables, which slides in by the tweens below it.</summary>
public sealed class PropertyBar : Component
{
    private List<Tween> subUITweener = [];

    public void Open()
    {
        SetAnimation(true);
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
    }

    public void Close() => SetAnimation(false);

    public void SetAnimation(bool forward)
    {
        foreach (var tween in subUITweener)
        {
            if (forward)
                tween.PlayForward();
            else
                tween.PlayBackward();
        }
    }

    protected override void OnFirstFrame()
    {
        subUITweener = Owner.GetAllBelow<Tween>();
        Close();
    }
}
