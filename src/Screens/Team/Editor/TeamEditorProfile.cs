/*
 * Two paths redraw this panel. The base class calls Show when the fighter's sheet changes, but the
 * sheet does not carry weakness, so OnFrame watches that itself and redraws when it flips. OnFrame
 * also runs the recovery countdown and enables the button only while recovery can be paid for.
 * RecoveryRole just takes the gems and changes the body status; the next frame picks up the
 * result.
 */
using TripleBout.Core.State;
using TripleBout.Core.State.Items;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Editor;

/// <summary>The team editor's panel on the fighter last touched: stats with equipment, and weakness with its paid recovery.</summary>
public sealed class TeamEditorProfile : FighterView
{
    public const int RecoveryGems = 5;
    public const string EQUIP_DI = "BG_PBDark";

    private const float WEAK_RATIO = 0.35f;

    private bool isWeak;
    /// <summary>
    /// The value -1 stands for no countdown, so the label is written only when the number changes.
    /// </summary>
    private int shownSeconds = -1;

    public required Label RoleName { get; init; }

    public required Sprite hp { get; init; }

    public required Sprite attack { get; init; }

    public required Sprite defence { get; init; }

    public required Sprite exp { get; init; }

    public required Label hpLabel { get; init; }

    public required Label attackLabel { get; init; }

    public required Label defenceLabel { get; init; }

    public required Label levelLabel { get; init; }

    public required Sprite ColorLevelSprite { get; init; }

    public required Label RecoverTimeLabel { get; init; }

    /// <summary>Shown while the fighter is weak.</summary>
    public required SceneObject RecoveryGroup { get; init; }

    public required Button RecoveryButton { get; init; }

    /// <summary>The frames of the equipment slots that are filled in outside career mode.</summary>
    public IReadOnlyList<Sprite> currentEquipmentLevels { get; set; } = [];

    /// <summary>Their pictures.</summary>
    public IReadOnlyList<Sprite> currentEquipmetns { get; set; } = [];

    protected override string Fighter => Game.TeamEditRoleName;

    private bool CanRecover => game.Money2 >= RecoveryGems && game.IsRoleWeak(Fighter);

    public void RecoveryRole()
    {
        // Checked again at the moment of paying, so that no gems go for a fighter who is not weak.
        if (!CanRecover)
            return;
        game.ReduceMoney2(RecoveryGems);
        game.SetRoleBodyStatus(Fighter, Game.Body_Fine);
    }

    public void UpdateHeroInfo() => Show(FighterSheet.Of(game, Fighter));

    protected override void OnFirstFrame() => Game.TeamEditRoleName = game.GetTeamPlayerBase0(0);

    protected override void OnFrame()
    {
        if (isWeak != game.IsRoleWeak(Fighter))
        {
            // Flipped before the redraw, because ShowStat reads it.
            isWeak = !isWeak;
            UpdateHeroInfo();
        }

        RecoveryGroup.Active = isWeak;
        RecoveryButton.Enabled = CanRecover;
        var seconds = isWeak ? game.UpdateRoleBodyStatus(Fighter) : -1;
        if (seconds != shownSeconds)
            RecoverTimeLabel.Text = isWeak ? seconds + "S" : "";
        shownSeconds = seconds;
    }

    protected override void Show(FighterSheet fighter)
    {
        var (role, level) = (fighter.Role, fighter.Level);
        RoleName.Text = game.GetRoleNameInGame(role);
        ColorLevelSprite.SpriteName = SpriteNames.GradeBadge(game.GetRoleColorLevel(role));
        levelLabel.Text = "LV." + level;
        exp.FillAmount = game.GetUpgradeExpPer(role, level);
        ShowStat(hpLabel, hp, game.GetPlayerHp(role, level), Game.MaxHp, fighter.Bonuses(PropertyBase.PropertyType.HpAdd));
        ShowStat(attackLabel, attack, game.GetPlayerAttack(role, level), Game.MaxAttack, fighter.Bonuses(PropertyBase.PropertyType.AttackAdd));
        ShowStat(defenceLabel, defence, game.GetPlayerDefence(role, level), Game.MaxDefence, fighter.Bonuses(PropertyBase.PropertyType.DefAdd));
        if (Game.IsNormalMode)
            return;
        // Zip ends with the shortest list, so the empty defaults draw nothing.
        foreach (var (worn, picture, frame) in fighter.Worn.Zip(currentEquipmetns, currentEquipmentLevels))
            worn.Show(picture, frame, EQUIP_DI);
    }

    private void ShowStat(Label label, Sprite bar, float plain, int max, IEnumerable<float> bonuses)
    {
        // Bonuses compound, and the fraction is dropped only at the end: 100 with 0.5 and 0.25
        // becomes 150, then 187.5, shown as 187.
        var value = (int)bonuses.Aggregate(plain, (stat, bonus) => stat + (stat * bonus));
        StatBars.Show(label, bar, value, max);
        // Replaces the number just set, while the bar keeps the full value. For 187 the text is
        // "187-65", as 65.45 is cut to 65.
        if (isWeak)
            label.Text = $"{value}-{(int)(value * WEAK_RATIO)}";
    }
}
