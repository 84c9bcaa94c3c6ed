using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.PreFight;

/// <summary>The marker on a member of the current team who is still weak from a defeat.</summary>
public sealed class TeamPlayer : Component
{
    private Game game = null!;
    private Sprite xuruo = null!;

    /// <summary>The member, 0..2.</summary>
    public int index { get; init; }

    protected override void OnFirstFrame() => (game, xuruo) = (MainManager.GetGame(), Owner.Require<Sprite>());

    protected override void OnFrame() => xuruo.Alpha = game.IsRoleWeak(game.GetTeamPlayerBase0(index)) ? 1 : 0;
}
