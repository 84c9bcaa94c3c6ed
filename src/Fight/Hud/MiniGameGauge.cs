using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;
using TripleBout.Fight.MiniGames;

namespace TripleBout.Fight.Hud;

/// <summary>Shows how much of a mini-game's time is left, and answers each score with a kick.</summary>
public sealed class MiniGameGauge : Component
{
    private int shownScore;

    public required TouchGame Games { get; init; }

    public required Sprite Time { get; init; }

    public required IReadOnlyList<Tween> Kicks { get; init; }

    protected override void OnAfterFrame()
    {
        if (Games.currentGame is not { } game)
            return;
        Time.FillAmount = game.TimeLeft;
        for (var i = 0; game.totalScore > shownScore && i < Kicks.Count; i++)
            Kicks[i].Restart();
        shownScore = game.totalScore;
    }
}
