using TripleBout.Core.State.Online;

namespace TripleBout.Core.State;

// The player's online record, which a record of its own keeps, and what a match's result means for the achievements.
public sealed partial class Game
{
    public const string Net_Death_Str = OnlineRecord.Net_Death_Str;
    public const string Net_Id_Str = OnlineRecord.Net_Id_Str;
    public const string Net_Kill_Str = OnlineRecord.Net_Kill_Str;
    public const string Net_Integration_Str = OnlineRecord.Net_Integration_Str;
    public const string Net_MatchNumber_Str = OnlineRecord.Net_MatchNumber_Str;
    public const string Net_Title_Str = OnlineRecord.Net_Title_Str;
    public const string Net_Win_Str = OnlineRecord.Net_Win_Str;

    private readonly OnlineRecord online = new();

    /// <inheritdoc cref="OnlineRecord.Titles"/>
    public static IReadOnlyList<(string Name, int FromScore)> Titles => OnlineRecord.Titles;

    /// <summary>The place of the player's title in <see cref="Titles"/>, for the screens that have no game at hand.</summary>
    public static ref int PlayerTitleIndex => ref Shared.PlayerTitleIndex;

    public IReadOnlyList<string> Net_Titles => online.Net_Titles;

    public int Net_Id => online.Net_Id;

    public int Net_Kill_Number => online.Net_Kill_Number;

    public int Net_Death_Number => online.Net_Death_Number;

    /// <inheritdoc cref="OnlineRecord.Net_Integration_Number"/>
    public int Net_Integration_Number => online.Net_Integration_Number;

    public float Net_Match_Number => online.Net_Match_Number;

    public float Net_Match_Win_Number => online.Net_Match_Win_Number;

    public string Net_Title => online.Net_Title;

    /// <inheritdoc cref="OnlineRecord.Net_Title_Old"/>
    public string Net_Title_Old => online.Net_Title_Old;

    /// <inheritdoc cref="OnlineRecord.oldNetIntegration"/>
    public int oldNetIntegration => online.oldNetIntegration;

    /// <inheritdoc cref="OnlineRecord.NetMatchWin"/>
    public void NetMatchWin(int alivePlayer)
    {
        online.NetMatchWin(alivePlayer);
        PlayerTitleIndex = online.PlayerTitleIndex;
        QuickModeContinuityWinTime++;
        NetGameWin();
    }

    public void NetMatchLose()
    {
        online.NetMatchLose();
        PlayerTitleIndex = online.PlayerTitleIndex;
        ClearQuickModeContinuityWinTime();
        NetGameLose();
    }

    private void LoadOnlineRecord()
    {
        online.LoadOnlineRecord();
        PlayerTitleIndex = online.PlayerTitleIndex;
    }
}
