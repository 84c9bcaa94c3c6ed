using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>One level-1 stat of the selected fighter, as a number and as a share of the best fighter's.</summary>
public abstract class StatObserver : SelectedFighterObserver
{
    protected const int Level = 1;

    private int shown;

    public required Label Value { get; init; }

    public required Sprite Bar { get; init; }

    protected abstract int Best { get; }

    protected abstract int StatOf(string role);

    protected override void Show(string role)
    {
        var stat = StatOf(role);
        if (stat == shown)
            return;
        Value.SetNumber(shown = stat);
        Bar.FillAmount = (float)stat / Best;
    }
}
