using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Screens.Team.Editor;
using TripleBout.Screens.Team.Package;
using TripleBout.Screens.Team.Upgrade;

namespace TripleBout.Bots.Careers;

/// <summary>
/// What a sensible player does between fights. It opens a screen only when there is something to do there.
/// A frugal one buys nothing, and makes do with what the game gives away and what drops.
/// </summary>
internal sealed partial class TeamManager(MenuHand hand, bool isFrugal)
{
    // A fighter bought starts at level 1, and catches up with a team at about this level, as stage 10's recruit does.
    private const int LastLevelToBuyAt = 7;

    public List<string> Team => [.. Enumerable.Range(0, Game.TEAM_PLAYER_NUMBER).Select(Game.GetTeamPlayerBase0)];

    private Game Game => hand.Game;

    public void TendTeam()
    {
        ClaimRewards();
        if (!isFrugal)
        {
            BuyBundles();
            BuyFighter();
        }

        FieldBestTeam();
        if (!isFrugal)
            BuyLevels();
        DealItems();
    }

    /// <summary>
    /// Only a higher grade than the weakest in the team is worth its price: a fighter of the same grade starts again at level 1 for
    /// little gain. Nor is any fighter once the team is well on: it would start so far behind that it stays behind for the rest of
    /// the career, to be felled by whatever the late stages throw at it.
    /// </summary>
    private void BuyFighter()
    {
        if (Team.Max(Game.GetRoleLevel) > LastLevelToBuyAt)
            return;
        var weakest = Team.MinBy(Promise);
        var affordable = Game.GetAllRoles().Where(role => !Game.HaveRole(role) && Game.GetRolePrice1(role) <= Game.Money1);
        if (affordable.Where(role => Game.GetRoleColorLevel(role) > Game.GetRoleColorLevel(weakest)).MaxBy(Promise) is not { } wanted)
            return;
        hand.Open(ScreenNames.Store, "Store");
        hand.Press("Button" + ScreenNames.StoreCharacters);
        hand.Press(MenuHand.Shown<CharacterIcon>(icon => icon.roleName == wanted));
        hand.Press("BuyForGold");
        hand.CloseDialogs();
    }

    private void FieldBestTeam()
    {
        var best = Team.Union(Game.GetAllRoles().Where(Game.HaveRole)).OrderByDescending(Promise).Take(Game.TEAM_PLAYER_NUMBER).ToList();
        foreach (var (newcomer, leaver) in best.Except(Team).Zip(Team.Except(best)).ToList())
        {
            hand.Open(ScreenNames.TeamEditor, "Team");
            hand.Drag(MenuHand.Shown<RoleIcon>(icon => !icon.IsInTeam && icon.RoleName == newcomer), Seat(Team.IndexOf(leaver)));
        }

        static string Seat(int slot) => $"{ScreenNames.TeamEditor}/Seat{slot + 1}/player{slot + 1}";
    }

    /// <summary>The lowest level is the cheapest, and adds as much as any other.</summary>
    private void BuyLevels()
    {
        while (Team.MinBy(Game.GetRoleLevel) is { } role && Game.GetRoleLevel(role) is < Game.RoleLevelMax and var level
            && UpgradeFighterPanel.CostAt(level) is var cost && cost <= Game.Money2 && !IsSavingForBundle(cost))
        {
            hand.Open(ScreenNames.Package, "Fighters");
            hand.Press("ButtonFighter");
            hand.Press(MenuHand.Shown<PackageRoleIcon>(icon => icon.Owner.Name == role));
            hand.Press("Upgrade");
            hand.Press("Buy");
            hand.CloseDialogs();
            if (Game.GetRoleLevel(role) == level)
                throw new TestRunFailure($"Paying for a level left {role} at level {level}.");
        }
    }

    /// <summary>
    /// Life times attack in a few fights' time, when a newcomer of a higher grade than the team's lowest is within a level of
    /// it, since low levels come cheap. One of no higher grade would have to make up every level for nothing.
    /// </summary>
    private float Promise(string role)
    {
        var top = Team.Max(Game.GetRoleLevel);
        var isStepUp = Game.GetRoleColorLevel(role) > Team.Min(Game.GetRoleColorLevel);
        var level = Team.Contains(role) ? top : isStepUp ? Math.Max(Game.GetRoleLevel(role), top - 1) : Game.GetRoleLevel(role);
        return (float)Game.GetPlayerHp(role, level) * Game.GetPlayerAttack(role, level);
    }
}
