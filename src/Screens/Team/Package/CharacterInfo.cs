using TripleBout.Core.State;
using TripleBout.Core.State.Items;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>The panel beside the bag: the selected fighter's stats with what its equipment adds, and the list to select another from.</summary>
public sealed class CharacterInfo : FighterView
{
    private readonly List<string> roleNames = [];

    /// <summary>The effect of the selected item.</summary>
    public required Label Des { get; init; }

    public required Label HeroName { get; init; }

    public required BonusStat Attack { get; init; }

    public required BonusStat Defence { get; init; }

    public required BonusStat Hp { get; init; }

    /// <summary>The experience bar.</summary>
    public required Sprite levelSprite { get; init; }

    public required Label HeroLevelLabel { get; init; }

    /// <summary>The grade's picture.</summary>
    public required Sprite levelIcon { get; init; }

    /// <summary>One for each kind of fighter, in a grid; those that are free are switched off.</summary>
    public required IReadOnlyList<HeroIcon> icons { get; init; }

    public required EquipmentLoader equipmentLoader { get; init; }

    /// <summary>With equipment.</summary>
    public int attack { get; private set; }

    public int hp { get; private set; }

    public int defence { get; private set; }

    /// <summary>Shows the selected fighter, here and in the bag's slots.</summary>
    public void UpdateInfo()
    {
        UpdatePlayerInfo(game.GetRoleLevel(Game.CharacterHeroName));
        equipmentLoader.UpdateNewRole = true;
    }

    /// <summary>An item was selected, equipped or taken off.</summary>
    public void UpdateInfo(PropertyBase property, int level, bool isEquipped)
    {
        Des.Text = game.GetPropertyDes(property.Index, level);
        UpdatePlayerInfo(game.GetRoleLevel(Game.CharacterHeroName));
    }

    public void UpdatePlayerInfo(int roleLevel)
    {
        var role = Game.CharacterHeroName;
        var fighter = FighterSheet.Of(game, role);
        attack = Attack.Show(game.GetPlayerAttack(role, roleLevel), Game.MaxAttack, fighter.Bonuses(PropertyBase.PropertyType.AttackAdd));
        hp = Hp.Show(game.GetPlayerHp(role, roleLevel), Game.MaxHp, fighter.Bonuses(PropertyBase.PropertyType.HpAdd));
        defence = Defence.Show(game.GetPlayerDefence(role, roleLevel), Game.MaxDefence, fighter.Bonuses(PropertyBase.PropertyType.DefAdd));
        HeroLevelLabel.Text = "Lv." + roleLevel;
        levelSprite.FillAmount = game.GetUpgradeExpPer(role, roleLevel);
        HeroName.Text = game.GetRoleNameInGame(role);
        levelIcon.SpriteName = SpriteNames.GradeBadge(game.GetRoleColorLevel(role));
    }

    protected override void Show(FighterSheet fighter) => UpdateInfo();

    protected override void OnFrame()
    {
        var roles = game.GetAllRoles();
        var hasChanged = false;
        for (var i = 0; i < roles.Count; i++)
        {
            if (game.IsRoleBought(roles[i]) == roleNames.Contains(roles[i]))
                continue;
            hasChanged = true;
            if (!roleNames.Remove(roles[i]))
                roleNames.Add(roles[i]);
        }

        if (!hasChanged)
            return;
        roleNames.Sort(FighterOrder.Compare);
        DealIcons();
    }

    private void DealIcons()
    {
        foreach (var (index, icon) in icons.Index())
            icon.Init(roleNames.ElementAtOrDefault(index) ?? "", game, this);
        icons[0].Owner.GetAbove<Grid>()?.ArrangeSoon();
    }
}
