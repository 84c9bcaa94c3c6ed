/*
 * Adds the tier's points for each press through GameBase.AddScore. currentTouch remembers the
 * pointer that is down, so a second finger scores nothing until the first is lifted or its press
 * is cancelled.
 */
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.MiniGames;

/// <summary>The tap game: every press of the target scores.</summary>
public sealed class GamePoint : GameBase, IPressHandler
{
    // Both by tier.
    private static readonly float[] GAME_TOTAL_TIME = [2.2f, 1.9f, 1.7f, 1.5f, 1.2f];
    private static readonly int[] BASE_INC = [2, 4, 6, 8, 10];

    public required ScaleTween mTween;

    private int? currentTouch;

    public override void startGame()
    {
        // Must come first, as it sets the gameLevel that indexes both tables.
        base.startGame();
        totalTime = GAME_TOTAL_TIME[gameLevel];
        Owner.LocalScale = new Vector3(1, 1, 0);
        mTween.Restart();
        currentTouch = null;
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed && currentTouch is null)
        {
            currentTouch = Pointer.Current.Id;
            AddScore(BASE_INC[gameLevel]);
        }
        else if (!isPressed && currentTouch == Pointer.Current.Id)
        {
            currentTouch = null;
        }
    }

    public void OnPressCancelled() => OnPress(false);
}
