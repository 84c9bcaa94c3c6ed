using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Hints;

/// <summary>The one-time hint at the main menu's fighters button, shown once the player holds the career's first item.</summary>
public sealed class MainFightersButtonHelp : Component
{
    public const int IN_HELP = 0;
    public const int OUT_HELP = 1;

    private const int FirstItem = 3;

    private static readonly Vector3 Hidden = new(10000, 0, 0);

    internal static bool IsDismissed => Preferences.ReadInt(ProfileKeys.FightersHintSeen, IN_HELP) == OUT_HELP;

    /// <summary>The hinted button was pressed.</summary>
    public void Over()
    {
        Preferences.Write(ProfileKeys.FightersHintSeen, OUT_HELP);
        Owner.LocalPosition = new Vector3(100000, 0, 0);
    }

    protected override void OnFirstFrame() => Owner.LocalPosition = !IsDismissed && HoldsTheItem ? Vector3.Zero : Hidden;

    // The bag also opens from the team editor, where the item can be sold without this button being pressed: the hint then has
    // nothing left to point at. It is not dismissed for good, so it comes back with the next such item that a fight brings.
    protected override void OnFrame()
    {
        if (Owner.LocalPosition == Vector3.Zero && !HoldsTheItem)
            Owner.LocalPosition = Hidden;
    }

    private static bool HoldsTheItem => MainManager.GetGame().GetPropertyNumber(1, FirstItem) > 0;
}
