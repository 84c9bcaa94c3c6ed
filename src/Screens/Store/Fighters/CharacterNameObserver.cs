using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>Keeps the selected fighter's name in the label on its object.</summary>
public sealed class CharacterNameObserver : SelectedFighterObserver
{
    private Label mName => field ??= Owner.Require<Label>();

    protected override void Show(string role)
    {
        var name = mGame.GetRoleNameInGame(role);
        if (mName.Text != name)
            mName.Text = name;
    }
}
