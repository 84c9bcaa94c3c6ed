/*
 * Fills one cell of the fighter grid and turns a released press on it into a selection. The loader
 * spawns the cell and calls Init, which stores the loader and the key that the other methods rely
 * on; OnPress hands that key back through ChangeRole and saves the seen flag, so that a later Init
 * drops the badge at once.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>One fighter in the package's grid.</summary>
public sealed class PackageRoleIcon : FighterView, IPressHandler
{
    private PackageRoleIconLoader manager = null!;

    /// <summary>The glow of the selected fighter.</summary>
    public required Sprite Light { get; init; }

    public required Sprite Icon { get; init; }

    public string roleName { get; private set; } = "";

    public required Label levelLabel { get; init; }

    /// <summary>
    /// Null once the badge is destroyed, so that RemoveBadge can run again on each later press.
    /// </summary>
    public required SceneObject? newIcon { get; set; }

    protected override string Fighter => roleName;

    public void Init(PackageRoleIconLoader loader, string role, Grid grid)
    {
        (manager, roleName, Owner.Name) = (loader, role, role);
        Light.Alpha = 0;
        Icon.SpriteName = game.GetRoleIconName(role);
        if (Saved.Flag(ProfileKeys.RoleSeenInPackage(role)))
            RemoveBadge();
        grid.ArrangeSoon();
    }

    public void OnPress(bool isPressed)
    {
        // Acts on the release; the press down does nothing.
        if (isPressed)
            return;
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        manager.ChangeRole(roleName);
        Saved.SetFlag(ProfileKeys.RoleSeenInPackage(roleName));
        RemoveBadge();
    }

    protected override void Show(FighterSheet fighter) => levelLabel.Text = "Lv " + fighter.Level;

    protected override void OnFrame() => Light.Alpha = roleName == Game.CharacterHeroName ? 1 : 0;

    private void RemoveBadge()
    {
        newIcon?.DestroyNow();
        newIcon = null;
    }
}
