using TripleBout.Core.State;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>A part of the fighter page that shows something about the selected fighter, and follows the selection.</summary>
public abstract class SelectedFighterObserver : Component
{
    protected Game mGame => field ??= MainManager.GetGame();

    protected abstract void Show(string role);

    protected override void OnFrame()
    {
        if (Game.CurrentStoreSelectedRoleName is { Length: > 0 } role)
            Show(role);
    }
}
