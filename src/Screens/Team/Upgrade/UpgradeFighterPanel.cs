/*
 * Shows one fighter's stats at the current and the next level and takes gems for the step between
 * them. SetInfo must run before Upgrade, because it loads the role and the level that the price,
 * the labels and the purchase share. A purchase calls SetInfo again, so the panel moves on to the
 * following level or closes at the top one; a press without enough gems leads to the store
 * instead.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Store;

namespace TripleBout.Screens.Team.Upgrade;

/// <summary>Sells a fighter's next level for gems, showing the stats before and after.</summary>
public sealed class UpgradeFighterPanel : Component
{
    private static readonly Vector3 ClosedPosition = new(1000, 10000, 0);

    /// <summary>The cost of one level, by the current level; ten levels to a line.</summary>
    private static readonly int[] gems =
    [
        0, 1, 1, 1, 2, 4, 6, 9, 13, 18,
        24, 31, 40, 50, 62, 75, 90, 108, 127, 149,
        173, 199, 228, 260, 295, 332, 373, 317, 464, 514,
        568, 626, 687, 753, 822, 895, 973, 1055, 1142, 1233,
        1329, 1430, 1536, 1647, 1763, 1885, 2012, 2144, 2282, 2426,
        2426, 2426, 2426,
    ];

    /// <summary>
    /// The level as SetInfo last read it; a change made elsewhere is not seen until SetInfo runs
    /// again.
    /// </summary>
    private int currentLevel;

    public required Label roleName { get; init; }

    public required Label roleCurrLevel { get; init; }

    public required Label roleNextLevel { get; init; }

    public required Label roleCurrAtk { get; init; }

    public required Label roleNextAtk { get; init; }

    public required Label roleCurrDef { get; init; }

    public required Label roleNextDef { get; init; }

    public required Label roleCurrHp { get; init; }

    public required Label roleNextHp { get; init; }

    public required Label Gem { get; init; }

    public string Role { get; private set; } = "";

    /// <summary>Called after each level that was bought.</summary>
    public Action? Upgraded { get; init; }

    private Game game => field ??= MainManager.GetGame();

    /// <summary>Whether the gems held pay for the next level; a press without them opens the gem page.</summary>
    public bool CanPay => game.Money2 >= CostAt(currentLevel);

    /// <summary>
    /// Level 4 costs gems[4] = 2. A level outside the table, a negative one included, costs the
    /// last entry, 2426, instead of throwing.
    /// </summary>
    public static int CostAt(int level) => level >= 0 && level < gems.Length ? gems[level] : gems[^1];

    public void SetInfo(string curRole)
    {
        (Role, currentLevel) = (curRole, game.GetRoleLevel(curRole));
        // Upgrade also gets here after buying the last level: there is no next level to show, so
        // the labels are left alone.
        if (currentLevel >= Game.RoleLevelMax)
        {
            Close();
            return;
        }

        roleName.Text = game.GetRoleNameInGame(Role);
        roleCurrLevel.Text = "Current Lv." + currentLevel;
        roleNextLevel.Text = "Next Lv." + (currentLevel + 1);
        ShowStats(currentLevel, roleCurrAtk, roleCurrDef, roleCurrHp);
        ShowStats(currentLevel + 1, roleNextAtk, roleNextDef, roleNextHp);
        Gem.SetNumber(CostAt(currentLevel));
    }

    public void Upgrade()
    {
        if (!CanPay)
        {
            OpenGemPage();
            Close();
            return;
        }

        // The payment comes before SetInfo, while currentLevel is still the level being left;
        // afterwards CostAt would give the price of the following one.
        game.ReduceMoney2(CostAt(currentLevel));
        game.SetRoleLevel(Role, currentLevel + 1);
        SetInfo(Role);
        AudioManager.Instance?.PlayAudioEffect(AudioManager.GemSound);
        Upgraded?.Invoke();
    }

    public void Close()
    {
        Owner.LocalPosition = ClosedPosition;
        Owner.Active = false;
    }

    private static void OpenGemPage()
    {
        if (!World.SceneName.Contains(SceneLoadMain.Fight, StringComparison.Ordinal))
        {
            SceneManager.Find().OpenStoreFor(gems: true);
            return;
        }

        ShortOfMoney.Tell(gems: true);
        Platform.HideFeatureView();
        // During a fight the store has to be reached through the menus, so the page is chosen
        // before that scene is opened.
        SceneUIStore.StoreScene = ScreenNames.StoreGem;
        SceneManager.SetScene(ScreenNames.Store);
        SceneLoadMain.Open(SceneLoadMain.Menus);
    }

    private void ShowStats(int level, Label attack, Label defence, Label hp)
    {
        attack.SetNumber(game.GetPlayerAttack(Role, level));
        defence.SetNumber(game.GetPlayerDefence(Role, level));
        hp.SetNumber(game.GetPlayerHp(Role, level));
    }
}
