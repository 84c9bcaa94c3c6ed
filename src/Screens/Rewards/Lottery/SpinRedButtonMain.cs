using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>Shows the red point of the lottery's menu button while the free spin is ready.</summary>
public sealed class SpinRedButtonMain : Component
{
    public required Sprite red;

    private Game game => field ??= MainManager.GetGame();

    protected override void OnFrame() => red.Alpha = game.SpinReady ? 1 : 0;
}
