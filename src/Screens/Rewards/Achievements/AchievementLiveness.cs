/*
 * Draws the game's liveness as a bar and a label, and compares it on each frame with the value
 * last drawn, so that a redraw happens only on a change. The first frame fetches the sprite and
 * the game, which GetGold and SetNewValue both need. GetGold checks the live value rather than the
 * drawn one.
 */
using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Screens.Rewards.Achievements;

/// <summary>The bar that claimed achievements fill, and the gold that a full one pays. It stands on the bar's sprite.</summary>
public sealed class AchievementLiveness : Component
{
    public const int GoldReward = 5000;

    /// <summary>Shown once the gold is paid.</summary>
    public required SceneObject Popup;
    public required Button GoldGetGo;
    public required ScaleTween GoldScale;
    public required Label Points;

    private Sprite mSprite = null!;
    private Game game = null!;
    private int oldValue;

    private bool IsFull => game.Liveness >= Game.Liveness_Max;

    public void GetGold()
    {
        if (!IsFull)
            return;
        game.ResetLiveness();
        Popup.Active = true;
        game.AddMoney1(GoldReward);
        // Redraws within the same call, so that the button and the tween need not wait for the
        // next OnFrame.
        SetNewValue();
    }

    public void CloseGold() => Popup.Active = false;

    public void SetNewValue()
    {
        oldValue = game.Liveness;
        GoldGetGo.Enabled = IsFull;
        GoldScale.PlayWhile(IsFull);
        // The cast avoids integer division, which would give 0 for a bar that is partly filled.
        mSprite.FillAmount = (float)oldValue / Game.Liveness_Max;
        Points.Text = Figures.OutOf(oldValue, Game.Liveness_Max);
    }

    protected override void OnFirstFrame()
    {
        CloseGold();
        (mSprite, game) = (Owner.Require<Sprite>(), MainManager.GetGame());
        SetNewValue();
    }

    protected override void OnFrame()
    {
        if (game.Liveness != oldValue)
            SetNewValue();
    }
}
