using TripleBout.Core.State.Profile;

namespace TripleBout.Core.State;

/// <summary>What the menus must show after a gain, wherever in the game it was made.</summary>
public static class MenuSignals
{
    /// <summary>The team editor's red point: a fighter was gained since it was last opened.</summary>
    public static ref bool NewRole => ref Run.State<Statics>().NewRole;

    /// <summary>The owned items changed, and the equipment bag has yet to show it.</summary>
    public static ref bool EquipmentTypeChange => ref Run.State<Statics>().EquipmentTypeChange;

    /// <summary>The package's red point: a fighter or an item was gained since it was last opened.</summary>
    public static bool IsRedPointShow => Saved.Flag(ProfileKeys.PackageRedPoint);

    public static void SetPackageRed() => Saved.SetFlag(ProfileKeys.PackageRedPoint);

    public static void CloseRedPoint()
    {
        if (IsRedPointShow)
            Saved.SetFlag(ProfileKeys.PackageRedPoint, false);
    }

    private sealed class Statics
    {
        public bool NewRole;
        public bool EquipmentTypeChange = true;
    }
}
