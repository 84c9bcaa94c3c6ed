using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Online;

/// <summary>
/// Online play: the player's record, rank score and title, and the opponents that each of the three tiers draws, whose strength
/// follows the player's results. Each change is written to the preferences as it happens. Tier t is at position t - 1.
/// </summary>
public sealed class OnlinePlay
{
    public const string Net_Death_Str = ProfileKeys.OnlineDeaths;
    public const string Net_Id_Str = ProfileKeys.OnlineId;
    public const string Net_Kill_Str = ProfileKeys.OnlineKills;
    public const string Net_Integration_Str = ProfileKeys.OnlineRank;
    public const string Net_MatchNumber_Str = ProfileKeys.OnlineMatches;
    public const string Net_Title_Str = ProfileKeys.OnlineTitle;
    public const string Net_Win_Str = ProfileKeys.OnlineWins;
    public const string Net_AI_LV_Str = ProfileKeys.TierDifficultyPrefix;
    public const string Net_AI_ROLE_LV_STR = ProfileKeys.TierLevelPrefix;
    public const string Net_AI_BONUS_LV_STR = ProfileKeys.TierBonusPrefix;

    private const int FirstPlayerNumber = 10010000;
    private const int PlayerNumberEnd = 10099999;
    private const int FirstRankScore = 20;
    private const int LeastRankChange = 10;
    private const int RankChangeSpread = 10;

    private const int TierNumber = 3;
    private const float BonusStep = 0.01f;
    private const string LowestTierLeader = "nvshashou";

    // Every tier starts at its lower bounds.
    private static readonly int[] NetAIMin = [5, 10, 13];
    private static readonly int[] NetAIMax = [19, 19, 19];
    private static readonly int[] LvMin = [10, 30, 40];
    private static readonly int[] LvMax = [50, 50, 50];
    private static readonly float[] BonusMin = [0.1f, 0.2f, 0.3f];
    private static readonly float[] BonusMax = [0.1f, 0.3f, 0.3f];

    private readonly int[] AILV = new int[TierNumber];
    private readonly int[] NetRoleLv = new int[TierNumber];
    private readonly float[] NetAIBouns = new float[TierNumber];
    private readonly string[] EnermyOnline = ["mengnan", "shannv", "nvcike"];

    // The fighters of each grade, which the opponents are drawn from in turn, and the next to draw of each.
    private IReadOnlyList<string>[] gradeRoles = [[], [], []];
    private readonly int[] gradeTurns = new int[TierNumber];

    /// <summary>Each title and the rank score from which it is held.</summary>
    public static IReadOnlyList<(string Name, int FromScore)> Titles { get; } =
    [
        ("NEWBIE", 0), ("STRONG", 30), ("FIGHTER", 60), ("WARRIOR", 100), ("ACE", 150), ("TALENT", 200),
        ("MASTER", 250), ("SUPREME", 300), ("OVERLORD", 400), ("EMPEROR", 500), ("ARES", 1000),
    ];

    public IReadOnlyList<string> Net_Titles { get; } = [.. Titles.Select(title => title.Name)];

    public int Net_Id { get; private set; }

    public int Net_Kill_Number { get; private set; }

    public int Net_Death_Number { get; private set; }

    /// <summary>The rank score.</summary>
    public int Net_Integration_Number { get; private set; }

    public float Net_Match_Number { get; private set; }

    public float Net_Match_Win_Number { get; private set; }

    /// <summary>The place of <see cref="Net_Title"/> in <see cref="Titles"/>.</summary>
    public int PlayerTitleIndex { get; private set; }

    public string Net_Title { get; private set; } = "";

    /// <summary>The title before the last match.</summary>
    public string Net_Title_Old { get; private set; } = "";

    /// <summary>The rank score before the last match.</summary>
    public int oldNetIntegration { get; private set; }

    /// <summary>The chosen tier, 1 to 3.</summary>
    public int NetEnermyLevel { get; set; } = 1;

    private int Tier => NetEnermyLevel - 1;

    public int GetNetAILevel() => AILV[Tier];

    public int GetNetRoleLv() => NetRoleLv[Tier];

    /// <summary>The fraction added to the opponents' life, attack and defence.</summary>
    public float GetNetBonus() => NetAIBouns[Tier];

    /// <summary>The opponent in a slot counted from 1.</summary>
    public string GetEnermyOnline(int index) => EnermyOnline[index - 1];

    /// <summary>Draws the next match's opponents: as many legendary fighters as the tier's number, the rest advanced.</summary>
    public void SetNetAI()
    {
        for (var slot = 0; slot < Game.TEAM_PLAYER_NUMBER; slot++)
            SetEnermyMemberOnline(slot, GetLevelRole(slot < NetEnermyLevel ? 3 : 2));
        if (NetEnermyLevel == 1)
            SetEnermyMemberOnline(0, LowestTierLeader);
    }

    /// <summary>The fighters of grades 1 to 3 that the opponents are drawn from, and where each grade's turns start.</summary>
    public void SetOpponentPool(IReadOnlyList<string>[] roles, int[] firstPicks)
    {
        gradeRoles = roles;
        firstPicks.CopyTo(gradeTurns, 0);
    }

    /// <summary>Reads the record; a player number is drawn, and kept, the first time.</summary>
    public void LoadOnlineRecord()
    {
        Net_Death_Number = Saved.Int(Net_Death_Str);
        Preferences.Write(Net_Id_Str, Net_Id = Saved.Int(Net_Id_Str, Dice.Roll(FirstPlayerNumber, PlayerNumberEnd)));
        Net_Kill_Number = Saved.Int(Net_Kill_Str);
        Net_Integration_Number = Saved.Int(Net_Integration_Str, FirstRankScore);
        Net_Match_Number = Saved.Float(Net_MatchNumber_Str);
        Net_Match_Win_Number = Saved.Float(Net_Win_Str);
        SetTitle();
    }

    /// <param name="alivePlayer">How many of the player's fighters are still standing.</param>
    public void NetMatchWin(int alivePlayer)
    {
        Preferences.Write(Net_Kill_Str, Net_Kill_Number = Tally.Add(Net_Kill_Number, Game.TEAM_PLAYER_NUMBER));
        Preferences.Write(Net_Win_Str, ++Net_Match_Win_Number);
        RecordMatch(Game.TEAM_PLAYER_NUMBER - alivePlayer, DrawRankChange());
    }

    public void NetMatchLose() => RecordMatch(Game.TEAM_PLAYER_NUMBER, -DrawRankChange());

    public void LoadOnlineTiers()
    {
        for (var at = 0; at < TierNumber; at++)
        {
            AILV[at] = Saved.Int(ProfileKeys.TierDifficulty(at + 1), NetAIMin[at], NetAIMin[at], NetAIMax[at]);
            NetRoleLv[at] = Saved.Int(ProfileKeys.TierLevel(at + 1), LvMin[at], LvMin[at], LvMax[at]);

            // Rounding can carry a bonus one step past its bound.
            NetAIBouns[at] = Saved.Float(ProfileKeys.TierBonus(at + 1), BonusMin[at], BonusMin[at] - BonusStep, BonusMax[at] + BonusStep);
        }
    }

    /// <summary>Makes the chosen tier's opponents stronger after a win, and saves every tier.</summary>
    public void NetGameWin()
    {
        AILV[Tier] = Math.Min(AILV[Tier] + 1, NetAIMax[Tier]);
        NetRoleLv[Tier] = Math.Min(NetRoleLv[Tier] + 1, LvMax[Tier]);
        if (NetAIBouns[Tier] < BonusMax[Tier])
            NetAIBouns[Tier] += BonusStep;
        SaveNetAINewData();
    }

    /// <summary>Makes the chosen tier's opponents weaker after a defeat, and saves every tier.</summary>
    public void NetGameLose()
    {
        AILV[Tier] = Math.Max(AILV[Tier] - 1, NetAIMin[Tier]);
        NetRoleLv[Tier] = Math.Max(NetRoleLv[Tier] - 1, LvMin[Tier]);
        if (NetAIBouns[Tier] > BonusMin[Tier])
            NetAIBouns[Tier] -= BonusStep;
        SaveNetAINewData();
    }

    private static string TakeInTurn(IReadOnlyList<string> roles, ref int position)
    {
        var role = roles[position];
        position = (position + 1) % roles.Count;
        return role;
    }

    private static int DrawRankChange() => LeastRankChange + Dice.Roll(0, RankChangeSpread);

    private void RecordMatch(int deaths, int rankChange)
    {
        Preferences.Write(Net_MatchNumber_Str, ++Net_Match_Number);
        if (deaths > 0)
            Preferences.Write(Net_Death_Str, Net_Death_Number = Tally.Add(Net_Death_Number, deaths));

        oldNetIntegration = Net_Integration_Number;
        Preferences.Write(Net_Integration_Str, Net_Integration_Number = Math.Max(0, Tally.Add(Net_Integration_Number, rankChange)));
        Net_Title_Old = Net_Title;
        SetTitle();
    }

    private void SetTitle()
    {
        PlayerTitleIndex = Titles.Count(title => title.FromScore <= Net_Integration_Number) - 1;
        Preferences.Write(Net_Title_Str, PlayerTitleIndex);
        Net_Title = Net_Titles[PlayerTitleIndex];
    }

    private void SetEnermyMemberOnline(int index, string name) => EnermyOnline[index] = name;

    private string GetLevelRole(int level) => level is >= 1 and <= TierNumber ? TakeInTurn(gradeRoles[level - 1], ref gradeTurns[level - 1]) : "";

    private void SaveNetAINewData()
    {
        for (var at = 0; at < TierNumber; at++)
        {
            Preferences.Write(ProfileKeys.TierDifficulty(at + 1), AILV[at]);
            Preferences.Write(ProfileKeys.TierLevel(at + 1), NetRoleLv[at]);
            Preferences.Write(ProfileKeys.TierBonus(at + 1), NetAIBouns[at]);
        }
    }
}
