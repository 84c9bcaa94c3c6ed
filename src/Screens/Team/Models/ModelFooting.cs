namespace TripleBout.Screens.Team.Models;

/// <summary>Lowers a loader by the height that it gives its fighter, so that every fighter's feet are on the floor.</summary>
public sealed class ModelFooting : Component
{
    private RolesLoader Loader => field ??= Owner.Require<RolesLoader>();

    protected override void OnAfterFrame() => Owner.LocalPosition = -Vector3.UnitY * RolesLoader.GetY(Loader.roleName);
}
