using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.Achievements;

/// <summary>The list of all achievements, on its grid. It runs whichever screen is shown, and turns the day over for the daily rows.</summary>
public sealed class Achievement : Component
{
    public required AchievementRewardPanel RewardPanel;

    private Game game = null!;
    private Grid grid = null!;

    /// <summary>The list is to be sorted again.</summary>
    public static ref bool ShouldUpdate => ref Run.State<Statics>().ShouldUpdate;

    /// <summary>Tells a complete row from one that has not begun; all others are equal.</summary>
    public static int CellCompare(SceneObject a, SceneObject b) => (int)(a.Require<AchievementCell>().Process - b.Require<AchievementCell>().Process);

    protected override void OnFirstFrame()
    {
        (game, grid) = (MainManager.GetGame(), Owner.Require<Grid>());
        grid.Order = (a, b) => Arrangement.ByName(a, b) is not 0 and var order ? order : CellCompare(a, b);

        // Midnight may have passed in a fight.
        game.CheckSameDay();
        for (var type = 1; type <= Game.Achievement_Number; type++)
        {
            for (var level = 1; level <= Game.Achievement_Level_Max; level++)
            {
                var cell = Templates.Spawn(AchievementCell.Template, Owner).Require<AchievementCell>();
                cell.Init(type, level);
                cell.RewardPanel = RewardPanel;
            }
        }

        ShouldUpdate = true;
    }

    protected override void OnFrame()
    {
        if (ShouldUpdate)
            grid.Arrange();
        ShouldUpdate = false;
    }

    // By now every row has seen that the day is over.
    protected override void OnAfterFrame()
    {
        if (!game.SameDay)
            game.SetNewDay();
        game.CheckSameDay();
    }

    private sealed class Statics
    {
        public bool ShouldUpdate;
    }
}
