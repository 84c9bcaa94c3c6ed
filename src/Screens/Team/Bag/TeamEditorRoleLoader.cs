/*
 * Redraws only when the base class finds that the selected fighter's sheet differs from the last
 * one shown. Both sprite lists are indexed by slot, so each needs at least three entries, in slot
 * order.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Bag;

/// <summary>Shows the three slots of the team editor's selected fighter.</summary>
public sealed class TeamEditorRoleLoader : FighterView
{
    public required IReadOnlyList<Sprite> RoleProperty { get; init; }

    public required IReadOnlyList<Sprite> RolePropertyFrame { get; init; }

    public string? LastRoleId { get; private set; }

    protected override string Fighter => Game.TeamEditRoleName;

    protected override void Show(FighterSheet fighter)
    {
        LastRoleId = fighter.Role;
        foreach (var (slot, worn) in fighter.Worn.Index())
            worn.Show(RoleProperty[slot], RolePropertyFrame[slot]);
    }
}
