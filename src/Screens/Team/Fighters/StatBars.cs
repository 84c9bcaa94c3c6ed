using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Fighters;

/// <summary>Shows a stat as a number and as a bar on the scale that all menus share.</summary>
internal static class StatBars
{
    /// <summary>
    /// A full bar is the most that any fighter reaches at the top level, so the store's newcomers and a team's veterans read on one scale,
    /// and only equipment can fill a bar.
    /// </summary>
    public static int FullLife(Game game) => Best(game, static (game, role) => game.GetPlayerHp(role, Game.RoleLevelMax));

    /// <inheritdoc cref="FullLife"/>
    public static int FullAttack(Game game) => Best(game, static (game, role) => game.GetPlayerAttack(role, Game.RoleLevelMax));

    /// <inheritdoc cref="FullLife"/>
    public static int FullDefence(Game game) => Best(game, static (game, role) => game.GetPlayerDefence(role, Game.RoleLevelMax));

    public static void Show(Label label, Sprite bar, int value, int max)
    {
        label.SetNumber(value);
        bar.FillAmount = (float)value / max;
    }

    private static int Best(Game game, Func<Game, string, int> stat)
    {
        var (roles, best) = (game.GetAllRoles(), 0);
        for (var i = 0; i < roles.Count; i++)
            best = Math.Max(best, stat(game, roles[i]));
        return best;
    }
}
