namespace TripleBout.Layouts.Theme.Behaviours;

/// <summary>Scrolls its grid's list to the selected cell when the selection moves to one that is out of sight.</summary>
public sealed class RevealSelection(Func<SceneObject?> selected) : Component
{
    private SceneObject? revealed;

    protected override void OnAfterFrame()
    {
        if (selected() is not { } cell || cell == revealed || cell.Parent != Owner)
            return;
        revealed = cell;
        Owner.Require<Grid>().Arrange();
        if (cell.Require<HitArea>().ScreenBox.IsEmpty)
            Owner.GetAbove<ScrollView>()!.Reveal(cell);
    }
}
