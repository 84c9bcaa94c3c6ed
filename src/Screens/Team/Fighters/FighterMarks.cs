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

    protected override string? Fighter => Source();

    protected override void Show(FighterSheet fighter)
    {
        Portrait?.SpriteName = game.GetRoleIconName(fighter.Role);
        Frame?.SpriteName = "fighter_frame_" + game.GetRoleColorLevel(fighter.Role);
        GradeIcon?.SpriteName = FighterSheet.GradeIcon(game, fighter.Role);
        Level?.Text = "Lv " + fighter.Level;
        Experience?.FillAmount = game.GetUpgradeExpPer(fighter.Role, fighter.Level);
    }

    protected override void OnFrame() => Weak?.Active = Fighter is { Length: > 0 } role && game.IsRoleWeak(role);
}
