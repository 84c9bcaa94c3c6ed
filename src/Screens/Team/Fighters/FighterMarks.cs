using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Fighters;

/// <summary>Keeps the trimmings of a fighter's tile or panel true. Every widget is optional.</summary>
public sealed class FighterMarks : FighterView
{
    public required Func<string?> Source { get; init; }

    public Sprite? Portrait { get; init; }

    /// <summary>Takes the colour of the fighter's grade.</summary>
    public Sprite? Frame { get; init; }

    public Sprite? GradeIcon { get; init; }

    public Label? Level { get; init; }

    public Sprite? Experience { get; init; }

    /// <summary>Shown while the fighter is weak.</summary>
    public SceneObject? Weak { get; init; }

    /// <summary>Lets the layout dress anything else in the grade.</summary>
    public Action<int>? ShowGrade { get; init; }

    protected override string? Fighter => Source();

    protected override void Show(FighterSheet fighter)
    {
        var grade = game.GetRoleColorLevel(fighter.Role);
        ShowGrade?.Invoke(grade);
        Portrait?.SpriteName = game.GetRoleIconName(fighter.Role);
        Frame?.SpriteName = SpriteNames.FighterFrame(grade);
        GradeIcon?.SpriteName = SpriteNames.GradeBadge(grade);
        Level?.Text = "Lv " + fighter.Level;
        Experience?.FillAmount = game.GetUpgradeExpPer(fighter.Role, fighter.Level);
    }

    protected override void OnFrame() => Weak?.Active = Fighter is { Length: > 0 } role && game.IsRoleWeak(role);
}
