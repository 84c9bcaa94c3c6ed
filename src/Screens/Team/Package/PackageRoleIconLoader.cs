/*
 * Keeps one icon for each owned fighter and keeps the selection on a fighter who is owned. Each
 * frame MatchOwnedFighters compares ownership with the dictionary, spawns or destroys icons, and
 * moves the selection if its icon is gone. Icons and this class both select through ChangeRole,
 * which writes the shared Game.CharacterHeroName and flags the equipment loader to update.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>The package's grid of owned fighters, with the selected one's plain stats.</summary>
public sealed class PackageRoleIconLoader : FighterView
{
    public const string IconTemplate = "Prefab/UIPackage/PackageRoleIcon";

    private readonly Dictionary<string, PackageRoleIcon> roleIcons = [];

    public required EquipmentLoader propertyLoader { get; init; }

    /// <summary>Each place that shows the stats.</summary>
    public required IReadOnlyList<StatSet> StatSets { get; init; }

    private Grid roleGrid => field ??= Owner.Require<Grid>();

    public void ChangeRole(string role)
    {
        if (role == Game.CharacterHeroName)
            return;
        Game.CharacterHeroName = role;
        Log.Info($" playerLevel = {game.GetRoleLevel(role)} hero name= {role}");
        propertyLoader.UpdateNewRole = true;
    }

    /// <summary>Gives the selected fighter up without pay, unless a sale has just done so, and selects another.</summary>
    public void OnSellButtonTouch()
    {
        game.ReleaseRole(Game.CharacterHeroName);
        MatchOwnedFighters();
    }

    protected override void OnFirstFrame()
    {
        if (!propertyLoader.IsFighterChosen)
        {
            // Clearing the selection gets past ChangeRole's early return, so the equipment loader
            // is flagged even if the first owned fighter was already selected.
            Game.CharacterHeroName = "";
            ChangeRole(game.GetAllRoles().First(game.IsRoleBought));
        }

        propertyLoader.IsFighterChosen = true;
    }

    protected override void OnFrame() => MatchOwnedFighters();

    protected override void Show(FighterSheet fighter)
    {
        foreach (var set in StatSets)
            set.Show(game, fighter);
    }

    private void MatchOwnedFighters()
    {
        var roles = game.GetAllRoles();
        for (var i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            // Equal answers mean that the icon already matches: owned with one, or not owned
            // without. Otherwise a successful Remove below means the fighter has gone, and a
            // failed one that it is new.
            if (game.IsRoleBought(role) == roleIcons.ContainsKey(role))
                continue;
            if (roleIcons.Remove(role, out var sold))
                sold.Owner.DestroyNow();
            else
                (roleIcons[role] = Templates.Spawn(IconTemplate, Owner).Require<PackageRoleIcon>()).Init(this, role, roleGrid);
            roleGrid.ArrangeSoon();
        }

        // At least one fighter must be owned here, because Last throws when nothing matches.
        if (!roleIcons.ContainsKey(Game.CharacterHeroName))
            ChangeRole(roles.Last(game.IsRoleBought));
    }
}
