using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>Fills the grid on its object with an icon for every fighter, the legendary ones first.</summary>
public sealed class CharacterIconLoader : Component
{
    public const string IconTemplate = "Prefab/UIStoreCharacter/CharacterIcon";

    private SceneObject iconParent => Owner;

    private Grid mGrid => Owner.Require<Grid>();

    protected override void OnFirstFrame()
    {
        var game = MainManager.GetGame();
        foreach (var role in game.GetAllRoles())
        {
            Templates.Spawn(IconTemplate, iconParent, made =>
            {
                var icon = made.Require<CharacterIcon>();
                (icon.roleName, icon.Icon.SpriteName) = (role, game.GetRoleIconName(role));

                // The grid sorts by name.
                made.Name = $"{Game.RoleColorLevelNumber + 1 - game.GetRoleColorLevel(role)}";
            });
        }

        mGrid.Arrange();
    }
}
