using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.PreFight;

/// <summary>One of the three slots for consumables carried into a fight. Its object's name ends in its number.</summary>
public sealed class ConsumablesUsed : Component
{
    public const string PictureTemplate = "Prefab/UITeam/ConsumablesTeam";

    private Game mGame = null!;
    private ConsumablesIcon? Consumable;

    public int Position { get; private set; }

    public required Button deleteButton { get; init; }

    public required Sprite deleteSprite { get; init; }

    /// <summary>Invites a press while the slot is empty.</summary>
    public SceneObject? EmptyMark { get; init; }

    /// <summary>The picture in the slot.</summary>
    public SceneObject? ConsumablesGO => Consumable?.Owner;

    public bool IsEmpty() => ConsumablesGO is null;

    /// <summary>Shows a consumable in the slot.</summary>
    public void UseConsumable(int index)
    {
        Consumable = Templates.Spawn(PictureTemplate, Owner, picture => picture.Require<ConsumablesIcon>().Index = index).Require<ConsumablesIcon>();
        Consumable.SetInUseStatus();
    }

    /// <summary>Empties the slot into the stock.</summary>
    public void DeleteConsumables()
    {
        if (Consumable is null)
            return;
        mGame.AddConsumables(Consumable.Index, 1);
        mGame.SetConsumablesUsedIndex(Position, 0);
        Log.Info($" delte con position={Position} index={Consumable.Index}");
        Consumable.Owner.Destroy();
        Consumable = null;
    }

    protected override void OnFirstFrame()
    {
        (mGame, Position) = (MainManager.GetGame(), Owner.Name[^1] - '0');
        if (mGame.GetConsumablesUsedIndex(Position) is > 0 and var carried)
            UseConsumable(carried);
        deleteButton.ClickHandlers.Add(DeleteConsumables);
    }

    protected override void OnFrame()
    {
        var isFilled = mGame.GetConsumablesUsedIndex(Position) > 0;
        (deleteSprite.Alpha, deleteButton.Owner.Active) = (isFilled ? 1 : 0, isFilled);
        EmptyMark?.Active = !isFilled;
    }
}
