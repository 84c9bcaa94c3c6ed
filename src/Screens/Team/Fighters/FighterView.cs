using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Fighters;

/// <summary>Shows something of one fighter, and shows it anew whenever that is another fighter or the fighter has changed.</summary>
public abstract class FighterView : Component
{
    private FighterSheet shown;

    protected Game game => field ??= MainManager.GetGame();

    /// <summary>Unless overridden, the fighter who is selected in the package. While it is empty the view stays as it is.</summary>
    protected virtual string? Fighter => Game.CharacterHeroName;

    protected abstract void Show(FighterSheet fighter);

    protected override void OnAfterFrame()
    {
        if (Fighter is { Length: > 0 } role && FighterSheet.Of(game, role) is var sheet && sheet != shown)
            Show(shown = sheet);
    }
}
