/*
 * Rewrites both labels only when the selected fighter differs from the one last shown, since Show
 * is called each frame while a fighter is selected.
 */
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>The names of the selected fighter's two specials.</summary>
public sealed class SpecialsObserver : SelectedFighterObserver
{
    private string? shown;

    public required Label First { get; init; }

    public required Label Second { get; init; }

    protected override void Show(string role)
    {
        if (role != shown)
            (shown, First.Text, Second.Text) = (role, mGame.GetSkill1Name(role), mGame.GetSkill2Name(role));
    }
}
