using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Online;

/// <summary>The portrait of one member of the online team. It follows the team, which is edited one screen further on.</summary>
public sealed class OnlineRoleIcon : Component
{
    private Game game = null!;
    private Sprite sprite = null!;
    private string? role;

    /// <summary>The slot, 1..3.</summary>
    public int Index { get; init; }

    protected override void OnFirstFrame() => (game, sprite) = (MainManager.GetGame(), Owner.Require<Sprite>());

    protected override void OnFrame()
    {
        var member = game.GetTeamMemberOnline(Index - 1);
        if (member != role)
            sprite.SpriteName = game.GetRoleIconName(role = member);
    }
}
