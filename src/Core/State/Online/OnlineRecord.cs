/*
 * Keeps the player's online results in memory and writes the counts, score and title to the
 * preferences as they change. LoadOnlineRecord has to run first: until then the counts are zero,
 * and a match recorded then would overwrite the saved ones. NetMatchWin and NetMatchLose both end
 * in RecordMatch, which counts the match, moves the rank score and has SetTitle derive the title
 * from it. The values from before the match stay in oldNetIntegration and Net_Title_Old for
 * comparison.
 */
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Online;

/// <summary>The player's online record, rank score and title, each written to the preferences as it changes.</summary>
public sealed class OnlineRecord
{
    public const string Net_Death_Str = ProfileKeys.OnlineDeaths;
    public const string Net_Id_Str = ProfileKeys.OnlineId;
    public const string Net_Kill_Str = ProfileKeys.OnlineKills;
    public const string Net_Integration_Str = ProfileKeys.OnlineRank;
    public const string Net_MatchNumber_Str = ProfileKeys.OnlineMatches;
    public const string Net_Title_Str = ProfileKeys.OnlineTitle;
    public const string Net_Win_Str = ProfileKeys.OnlineWins;

    private const int FirstPlayerNumber = 10010000;
    private const int PlayerNumberEnd = 10099999;
    private const int FirstRankScore = 20;
    private const int LeastRankChange = 10;
    private const int RankChangeSpread = 10;

    /// <summary>Each title and the rank score from which it is held.</summary>
    public static IReadOnlyList<(string Name, int FromScore)> Titles { get; } =
    [
        ("NEWBIE", 0), ("STRONG", 30), ("FIGHTER", 60), ("WARRIOR", 100), ("ACE", 150), ("TALENT", 200),
        ("MASTER", 250), ("SUPREME", 300), ("OVERLORD", 400), ("EMPEROR", 500), ("ARES", 1000),
    ];

    /// <summary>
    /// In the order of Titles, so PlayerTitleIndex fits both lists.
    /// </summary>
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

    /// <summary>Reads the record; a player number is drawn, and kept, the first time.</summary>
    public void LoadOnlineRecord()
    {
        Net_Death_Number = Saved.Int(Net_Death_Str);
        // The roll is an argument, so it is made on every load, but it counts only when no usable
        // number is saved. Writing the result back is what makes the first number stay.
        Preferences.Write(Net_Id_Str, Net_Id = Saved.Int(Net_Id_Str, Dice.Roll(FirstPlayerNumber, PlayerNumberEnd)));
        Net_Kill_Number = Saved.Int(Net_Kill_Str);
        // A new player starts at 20, below the 30 of STRONG, and so is a NEWBIE.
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
        // With the whole team standing the deaths are 0, and RecordMatch then leaves the death
        // count unwritten.
        RecordMatch(Game.TEAM_PLAYER_NUMBER - alivePlayer, DrawRankChange());
    }

    public void NetMatchLose() => RecordMatch(Game.TEAM_PLAYER_NUMBER, -DrawRankChange());

    /// <summary>
    /// Gives only the size of the change, 10 plus the roll; NetMatchLose turns it negative.
    /// </summary>
    private static int DrawRankChange() => LeastRankChange + Dice.Roll(0, RankChangeSpread);

    private void RecordMatch(int deaths, int rankChange)
    {
        Preferences.Write(Net_MatchNumber_Str, ++Net_Match_Number);
        if (deaths > 0)
            Preferences.Write(Net_Death_Str, Net_Death_Number = Tally.Add(Net_Death_Number, deaths));

        // The old score and title must be copied before the new ones are set, or both pairs would
        // show no change.
        oldNetIntegration = Net_Integration_Number;
        // A defeat that costs more than the score leaves 0, which SetTitle relies on.
        Preferences.Write(Net_Integration_Str, Net_Integration_Number = Math.Max(0, Tally.Add(Net_Integration_Number, rankChange)));
        Net_Title_Old = Net_Title;
        SetTitle();
    }

    private void SetTitle()
    {
        // Counts the titles already reached: a score of 75 reaches those from 0, 30 and 60, so the
        // index is 3 - 1 = 2, FIGHTER. This needs a title that starts at 0 and a score that is not
        // negative; otherwise the index would be -1.
        PlayerTitleIndex = Titles.Count(title => title.FromScore <= Net_Integration_Number) - 1;
        Preferences.Write(Net_Title_Str, PlayerTitleIndex);
        Net_Title = Net_Titles[PlayerTitleIndex];
    }
}
