/*
 * Copies the online record from the Game into the lobby's labels on the first frame. There is no
 * update per frame, so a later change to the record does not show in labels that are already
 * filled.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using static System.FormattableString;

namespace TripleBout.Fight.Online;

/// <summary>The player's online record, in the lobby.</summary>
public sealed class OnlineInfo : Component
{
    public required Label DeathLabel { get; init; }

    public required Label IdLabel { get; init; }

    public required Label KillLabel { get; init; }

    public required Label RankLabel { get; init; }

    public required Label MatchNumberLabel { get; init; }

    public required Label TitleLabel { get; init; }

    public required Label WinRateLabel { get; init; }

    protected override void OnFirstFrame()
    {
        var game = MainManager.GetGame();
        // Without any matches the rate is 0, which avoids a division by zero. The cast drops the
        // fraction: 2 wins in 3 matches give 200 / 3, shown as 66%.
        var winRate = game.Net_Match_Number == 0 ? 0 : (int)(game.Net_Match_Win_Number * 100 / game.Net_Match_Number);
        IdLabel.SetNumber(game.Net_Id);
        DeathLabel.Text = Invariant($"Death : {game.Net_Death_Number}");
        KillLabel.Text = Invariant($"Kill : {game.Net_Kill_Number}");
        RankLabel.Text = Invariant($"Rank Score : {game.Net_Integration_Number}");
        MatchNumberLabel.Text = Invariant($"Matches : {game.Net_Match_Number}");
        TitleLabel.Text = $"TITLE : {game.Net_Title}";
        WinRateLabel.Text = Invariant($"Win Rate : {winRate}%");
    }
}
