using TripleBout.Core.Host;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.DailyBonus;

/// <summary>One of the seven days of the login bonus: grey once claimed, lit while it is due, plain before that.</summary>
public sealed class DailyBonus : Component, IPressHandler
{
    private static readonly Color Grey = Color.White.Shaded(0.5f);

    /// <summary>From 0.</summary>
    public required int Index;
    public required Sprite lightGO;
    public required DailyBonusButton dailyBonusButton;

    /// <summary>Marks the day as claimed. It stands beside the cell, so that it keeps its colour.</summary>
    public required SceneObject Tick;

    private List<Sprite> sprites = [];
    private List<Label> labels = [];
    private HitArea boxCollider = null!;

    public void OnPress(bool isPress)
    {
        if (!isPress)
            return;
        Show(isClaimed: true, isDue: false);
        dailyBonusButton.GetDailyBonus();
    }

    public void Refresh()
    {
        if (DailyBonusButton.status == DailyBonusButton.Status.Running)
            Show(isClaimed: Index < DailyBonusButton.BonusIndex, isDue: Index == DailyBonusButton.BonusIndex);
        else
            Show(isClaimed: Index <= Platform.sscGetAlready(), isDue: false);
    }

    protected override void OnCreate() =>
        (sprites, labels, boxCollider) = (Owner.GetAllBelow<Sprite>(), Owner.GetAllBelow<Label>(), Owner.Require<HitArea>());

    protected override void OnFirstFrame() => Refresh();

    private void Show(bool isClaimed, bool isDue)
    {
        var color = isClaimed ? Grey : Color.White;
        sprites.ForEach(sprite => sprite.Color = color);
        labels.ForEach(label => label.Color = color);
        lightGO.Alpha = isDue ? 1 : 0;
        (boxCollider.Enabled, Tick.Active) = (isDue, isClaimed);
    }
}
