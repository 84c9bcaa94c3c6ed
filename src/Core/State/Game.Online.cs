/*
 * Hands online play to one OnlinePlay object and adds what concerns the whole game. Loading,
 * winning and losing each let that object update its record first, then copy its title index into
 * the shared PlayerTitleIndex. The two result methods also keep the count of wins in a row, and
 * end by passing the outcome to the object once more through NetGameWin or NetGameLose.
 */
using TripleBout.Core.State.Online;

namespace TripleBout.Core.State;

// Online play, which its own class keeps, and what a match's result means for the achievements.
public sealed partial class Game
{
    public const string Net_Death_Str = OnlinePlay.Net_Death_Str;
    public const string Net_Id_Str = OnlinePlay.Net_Id_Str;
    public const string Net_Kill_Str = OnlinePlay.Net_Kill_Str;
    public const string Net_Integration_Str = OnlinePlay.Net_Integration_Str;
    public const string Net_MatchNumber_Str = OnlinePlay.Net_MatchNumber_Str;
    public const string Net_Title_Str = OnlinePlay.Net_Title_Str;
    public const string Net_Win_Str = OnlinePlay.Net_Win_Str;
    public const string Net_AI_LV_Str = OnlinePlay.Net_AI_LV_Str;
    public const string Net_AI_ROLE_LV_STR = OnlinePlay.Net_AI_ROLE_LV_STR;
    public const string Net_AI_BONUS_LV_STR = OnlinePlay.Net_AI_BONUS_LV_STR;

    private readonly OnlinePlay online = new();

    /// <inheritdoc cref="OnlinePlay.Titles"/>
    public static IReadOnlyList<(string Name, int FromScore)> Titles => OnlinePlay.Titles;

    /// <summary>The place of the player's title in <see cref="Titles"/>, for the screens that have no game at hand.</summary>
    public static ref int PlayerTitleIndex => ref Shared.PlayerTitleIndex;

    public IReadOnlyList<string> Net_Titles => online.Net_Titles;

    public int Net_Id => online.Net_Id;

    public int Net_Kill_Number => online.Net_Kill_Number;

    public int Net_Death_Number => online.Net_Death_Number;

    /// <inheritdoc cref="OnlinePlay.Net_Integration_Number"/>
    public int Net_Integration_Number => online.Net_Integration_Number;

    public float Net_Match_Number => online.Net_Match_Number;

    public float Net_Match_Win_Number => online.Net_Match_Win_Number;

    public string Net_Title => online.Net_Title;

    /// <inheritdoc cref="OnlinePlay.Net_Title_Old"/>
    public string Net_Title_Old => online.Net_Title_Old;

    /// <inheritdoc cref="OnlinePlay.oldNetIntegration"/>
    public int oldNetIntegration => online.oldNetIntegration;

    /// <inheritdoc cref="OnlinePlay.NetEnermyLevel"/>
    public int NetEnermyLevel { get => online.NetEnermyLevel; set => online.NetEnermyLevel = value; }

    public int GetNetAILevel() => online.GetNetAILevel();

    /// <summary>
    /// In online mode GetAIRoleLevelBase0 returns this whichever slot is asked for, so the
    /// opponents of a match share one level.
    /// </summary>
    public int GetNetRoleLv() => online.GetNetRoleLv();

    /// <inheritdoc cref="OnlinePlay.GetNetBonus"/>
    public float GetNetBonus() => online.GetNetBonus();

    /// <inheritdoc cref="OnlinePlay.GetEnermyOnline"/>
    public string GetEnermyOnline(int index) => online.GetEnermyOnline(index);

    /// <inheritdoc cref="OnlinePlay.SetNetAI"/>
    public void SetNetAI() => online.SetNetAI();

    /// <inheritdoc cref="OnlinePlay.NetMatchWin"/>
    public void NetMatchWin(int alivePlayer)
    {
        online.NetMatchWin(alivePlayer);
        // The shared index is a separate copy that does not follow the object, so it is taken only
        // after the result is recorded; copied earlier, it would miss a title changed by this
        // match.
        PlayerTitleIndex = online.PlayerTitleIndex;
        // Raised here and cleared by NetMatchLose, which makes it a count of wins in a row.
        QuickModeContinuityWinTime++;
        online.NetGameWin();
    }

    public void NetMatchLose()
    {
        online.NetMatchLose();
        PlayerTitleIndex = online.PlayerTitleIndex;
        ClearQuickModeContinuityWinTime();
        online.NetGameLose();
    }

    private void LoadOnlineRecord()
    {
        online.LoadOnlineRecord();
        // Without this copy, readers of the static index would see its previous value until the
        // first match result.
        PlayerTitleIndex = online.PlayerTitleIndex;
    }
}
