using TripleBout.Core.State;

namespace TripleBout.Layouts.Store;

/// <summary>Fills in names and grades when its object is first shown. The game's tables may not be loaded while a scene is built.</summary>
internal sealed class FillFromGame(Action<Game> fill) : Component
{
    protected override void OnCreate() => fill(MainManager.GetGame());
}
