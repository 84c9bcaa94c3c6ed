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

    internal static bool IsDismissed => Preferences.ReadInt(ProfileKeys.FightersHintSeen, IN_HELP) == OUT_HELP;

    /// <summary>The hinted button was pressed.</summary>
    public void Over()
    {
        Preferences.Write(ProfileKeys.FightersHintSeen, OUT_HELP);
        Owner.LocalPosition = new Vector3(100000, 0, 0);
    }

    protected override void OnFirstFrame() =>
        Owner.LocalPosition = !IsDismissed && MainManager.GetGame().GetPropertyNumber(1, FirstItem) > 0 ? Vector3.Zero : new Vector3(10000, 0, 0);
}
