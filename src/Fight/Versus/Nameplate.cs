using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Versus;

/// <summary>The name and level under one fighter of a versus screen.</summary>
public sealed class Nameplate : Component
{
    private Game game = null!;
    private (string? Role, int Level) shown;

    /// <summary>The place in the team, 0..2.</summary>
    public int Place { get; init; }

    public bool IsOpponent { get; init; }

    public required Label Name { get; init; }

    public required Label Level { get; init; }

    protected override void OnFirstFrame() => game = MainManager.GetGame();

    protected override void OnFrame()
    {
        // Online there is no opponent until a stake has been paid.
        if ((IsOpponent ? game.GetAIRole(Place + 1) : game.GetTeamPlayerBase0(Place)) is not { Length: > 0 } role)
            return;
        var level = IsOpponent ? game.GetAIRoleLevelBase0(Place) : game.GetRoleLevel(role);
        if (shown == (role, level))
            return;
        shown = (role, level);
        (Name.Text, Level.Text) = (game.GetRoleNameInGame(role), $"Lv {level}");
    }
}
