using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Downloads;

/// <summary>Covers a menu button with its own hit area until the fighters' models have loaded.</summary>
public sealed class CharacterButtonCheckAsset : Component, IPressHandler
{
    private Game game => field ??= MainManager.GetGame();

    private HitArea cover => field ??= Owner.Require<HitArea>();

    public void OnPress(bool isPressed) => game.PrintRoleModelLoadProcess();

    protected override void OnFrame()
    {
        if (cover.Enabled && game.IsRoleModelLoadOver())
            cover.Enabled = false;
    }
}
