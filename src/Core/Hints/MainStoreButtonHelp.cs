using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Hints;

/// <summary>The one-time hint at the main menu's store button. It follows the fighters button's hint.</summary>
public sealed class MainStoreButtonHelp : Component
{
    public const int IN_HELP = 0;
    public const int OUT_HELP = 1;
    public const string MainStoreButtonStr = ProfileKeys.StoreHintSeen;

    private static readonly Vector3 Hidden = new(100000, 10000, 0);

    private int helpFlag = OUT_HELP;

    /// <summary>The hinted button was pressed. A hint that was not showing is kept for later.</summary>
    public void Over()
    {
        if (helpFlag != IN_HELP)
            return;
        Preferences.Write(MainStoreButtonStr, helpFlag = OUT_HELP);
        Owner.LocalPosition = Hidden;
    }

    protected override void OnFirstFrame()
    {
        var isDue = MainManager.GetGame().IsDownloadOver() && MainFightersButtonHelp.IsDismissed;
        helpFlag = isDue ? Preferences.ReadInt(MainStoreButtonStr, IN_HELP) : OUT_HELP;
        Owner.LocalPosition = helpFlag == IN_HELP ? Vector3.Zero : Hidden;
    }
}
