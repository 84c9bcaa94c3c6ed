using TripleBout.Core.State;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>The fighter page's model: it starts on the team's first member, and one finger turns it.</summary>
public sealed class RoleChangeObserver : Component
{
    /// <summary>Degrees for each pixel.</summary>
    private const float xSpeed = -0.1f;

    // The band in which a finger turns the model, as shares of the screen's width.
    private const float BandLeft = 3f / 5;
    private const float BandRight = 4f / 5;

    public required SceneObject currentRole { get; init; }

    protected override void OnFirstFrame() => Game.CurrentStoreSelectedRoleName = MainManager.GetGame().GetTeamPlayerBase0(0);

    protected override void OnFrame() => TurnPlayer.FollowFinger(currentRole, BandLeft * Display.Width, BandRight * Display.Width, xSpeed);
}
