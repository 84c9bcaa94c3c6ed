using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;

namespace TripleBout.Fight.Flow;

// What a fight reports to the host, and the saved flags that make a report once only.
public sealed partial class GameStaticData
{
    private const string OnlineCounterKey = "Level_Online";

    internal static void ReportLevelEvent(string name, int number) => Platform.FlurryLog("Level", name, number);

    internal static string StageKey(string prefix) => FormattableString.Invariant($"{prefix}{Game.NormalGameLevel}");

    /// <summary>Raises a saved flag; true when it was not yet raised.</summary>
    internal static bool IsFirstTime(string key)
    {
        var isFirst = Preferences.ReadInt(key) == 0;
        if (isFirst)
            Preferences.Write(key, 1);
        return isFirst;
    }

    private static void ReportStart()
    {
        if (Game.IsNormalMode)
        {
            ReportLevelEvent("Level_Start", Game.NormalGameLevel);
            if (IsFirstTime(StageKey("first_play")))
                ReportLevelEvent("Level_FirstPlay", Game.NormalGameLevel);
        }
        else
        {
            var fightNumber = Preferences.ReadInt(OnlineCounterKey, 1);
            ReportLevelEvent("Level_Online", fightNumber);
            Preferences.Write(OnlineCounterKey, fightNumber + 1);
        }
    }
}
