/*
 * Redraws the bar and its goal only when the counted rank score differs from the one last drawn.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Results;

/// <summary>Follows the counting rank score on its way from one title to the next.</summary>
public sealed class RankBar : Component
{
    /// <summary>
    /// No score from 0 up equals this, so the first frame draws.
    /// </summary>
    private int shownScore = -1;

    public required GameStaticData Fight { get; init; }

    public required Sprite Fill { get; init; }

    public required Label Goal { get; init; }

    protected override void OnAfterFrame()
    {
        if (shownScore != Fight.oldOnlineScore)
            Show(shownScore = Fight.oldOnlineScore);
    }

    private void Show(int score)
    {
        // Serves as an index below, so Titles must rise in FromScore and the first must be held.
        var titlesHeld = Game.Titles.Count(title => title.FromScore <= score);
        if (titlesHeld == Game.Titles.Count)
        {
            (Fill.FillAmount, Goal.Text) = (1, "The highest title is yours");
            return;
        }

        var (held, next) = (Game.Titles[titlesHeld - 1], Game.Titles[titlesHeld]);
        // The cast avoids whole-number division: 150 between 100 and 200 gives 0.5, not 0.
        Fill.FillAmount = (float)(score - held.FromScore) / (next.FromScore - held.FromScore);
        Goal.Text = FormattableString.Invariant($"{next.FromScore - score} more to {next.Name}");
    }
}
