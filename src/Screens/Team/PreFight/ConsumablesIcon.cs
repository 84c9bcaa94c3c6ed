/*
 * Moves one unit from the stock to the first empty carried slot when a press is released, and
 * redraws its count when the stock changes. ConsumablesUsed also spawns it as a slot's picture and
 * then calls SetInUseStatus. Index must be set before OnCreate, which derives the name, sprite and
 * count from it.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.PreFight;

/// <summary>One consumable of the stock, which a press puts into the first empty carried slot; also the picture in such a slot.</summary>
public sealed class ConsumablesIcon : Component, IPressHandler
{
    private Label? numberText;
    private int Number;
    private Game mGame = null!;
    private HitArea boxCollider = null!;

    /// <summary>The consumable, 1..5.</summary>
    public int Index { get; set; }

    /// <summary>The carried slots in order.</summary>
    public IReadOnlyList<ConsumablesUsed> Currents { get; init; } = [];

    /// <summary>Makes it a mere picture.</summary>
    public void SetInUseStatus()
    {
        numberText?.Owner.Destroy();
        (numberText, boxCollider.Enabled) = (null, false);
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed || mGame.GetConsumablesNumber(Index) == 0)
            return;
        foreach (var (i, slot) in Currents.Index())
        {
            Log.Info($" i={i} gameO{Owner.Name} index={Index}");
            if (!slot.IsEmpty())
                continue;
            mGame.ReduceConsumables(Index, 1);
            // The list counts slots from 0 but the game from 1, so the first slot, i = 0, is
            // stored under 1.
            mGame.SetConsumablesUsedIndex(i + 1, Index);
            slot.UseConsumable(Index);
            return;
        }
    }

    protected override void OnCreate()
    {
        (mGame, numberText, boxCollider) = (MainManager.GetGame(), Owner.GetBelow<Label>(), Owner.Require<HitArea>());
        Owner.Name = "icon" + Index;
        Owner.Require<Sprite>().SpriteName = SpriteNames.Consumable(Index);
        ShowCount();
    }

    protected override void OnFrame()
    {
        // A missing label marks a slot's picture; recounting there would let ShowCount switch its
        // hit area on again.
        if (numberText is not null && Number != mGame.GetConsumablesNumber(Index))
            ShowCount();
    }

    private void ShowCount()
    {
        Number = mGame.GetConsumablesNumber(Index);
        numberText?.SetNumber(Number);
        boxCollider.Enabled = Number > 0;
        // A slot's picture has no Currents, so it keeps its colour even when the last unit has
        // left the stock.
        Owner.Require<Sprite>().Greyscale = Number == 0 && Currents.Count > 0;
    }
}
