using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>Keeps the badge of the selected fighter's grade in the sprite on its object.</summary>
public sealed class RoleColorLevelIcon : SelectedFighterObserver
{
    private int currentIndex = -1;

    /// <summary>Lets the layout dress the rest of the page in the grade.</summary>
    public Action<int>? ShowGrade { get; init; }

    private Sprite icon => field ??= Owner.Require<Sprite>();

    protected override void Show(string role)
    {
        var grade = mGame.GetRoleColorLevel(role);
        if (grade == currentIndex)
            return;
        currentIndex = grade;
        icon.SpriteName = SpriteNames.GradeBadge(grade);
        ShowGrade?.Invoke(grade);
    }
}
