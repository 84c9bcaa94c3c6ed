using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.CareerMap;

/// <summary>Shows how far the career has come, on the main menu's way to the map.</summary>
public sealed class CareerProgress : Component
{
    public required Label Stage { get; init; }

    public required Label Stars { get; init; }

    public required Sprite Bar { get; init; }

    /// <summary>The stage before the first locked one.</summary>
    public static int LastOpenStage(Game game) =>
        Enumerable.Range(2, Game.LevelNumber - 1).FirstOrDefault(stage => game.GetNormalGameStatus(stage) == Game.GameLock, Game.LevelNumber + 1) - 1;

    /// <summary>The stars earned on some stages, out of all that they offer.</summary>
    public static string StarTally(Game game, IReadOnlyList<int> stages) =>
        Figures.OutOf(stages.Sum(stage => Math.Max(0, game.GetNormalGameStatus(stage))), stages.Count * UILevelIcon.MaxStar);

    protected override void OnFirstFrame()
    {
        var game = MainManager.GetGame();
        int[] stages = [.. Enumerable.Range(1, Game.LevelNumber)];
        Stage.Text = $"STAGE {LastOpenStage(game)} OF {Game.LevelNumber}";
        Stars.Text = StarTally(game, stages);
        Bar.FillAmount = stages.Count(stage => game.GetNormalGameStatus(stage) >= Game.GameStar1) / (float)Game.LevelNumber;
    }
}
