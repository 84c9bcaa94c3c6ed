using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>Writes the name of one of the selected fighter's specials into its label.</summary>
public sealed class Skill1NameObserver : FighterView
{
    /// <summary>0 for the small special, 1 for the big one.</summary>
    public int SkillType { get; init; }

    private Label skillLabel => Owner.Require<Label>();

    protected override void Show(FighterSheet fighter) =>
        skillLabel.Text = SkillType == 0 ? game.GetSkill1Name(fighter.Role) : game.GetSkill2Name(fighter.Role);
}
