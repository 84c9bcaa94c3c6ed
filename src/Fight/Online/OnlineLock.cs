using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Online;

/// <summary>The padlock on the way to online play, which goes once the player has hired a fighter.</summary>
public sealed class OnlineLock : Component
{
    private static readonly Vector3 overPositon = new(30000, 0, 0);

    private Game game = null!;
    private Vector3 originPosition;

    /// <summary>The face that is grey while the lock is on.</summary>
    public required Sprite bg { get; init; }

    protected override void OnFirstFrame() => (game, originPosition) = (MainManager.GetGame(), Owner.LocalPosition);

    protected override void OnFrame()
    {
        var place = game.HaveBuyAFighter ? overPositon : originPosition;
        if (Owner.LocalPosition != place)
            Owner.LocalPosition = place;
        bg.Color = game.HaveBuyAFighter ? Color.White : Color.Grey;
    }
}
