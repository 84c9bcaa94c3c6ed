using TripleBout.Harness.Fights;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Input;

public sealed class ComputerTests
{
    [Theory]
    [InlineData(1, 1, 9)]
    [InlineData(11, 11, 11)]
    [InlineData(12, 12, 12)]
    [InlineData(48, 19, 48)]
    public void The_anger_is_drawn_from_the_range_of_the_stage(int stage, int least, int most)
    {
        using var bout = Bout.Open(new() { Stage = stage });

        var draws = Enumerable.Range(0, 500).Select(_ =>
        {
            bout.Touches.SetAngryValue();
            return bout.Touches.AngryValue;
        }).ToList();

        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    [Fact]
    public void Out_of_anger_the_computer_rests_for_two_seconds()
    {
        using var bout = Bout.Open(new());
        bout.Until(() => gameStatus == GameStatus.Running);
        bout.Touches.AngryValue = 0;

        bout.Advance(1.95f);
        Assert.Equal((false, 1f), (bout.Computer.IsStriking, bout.Player.dataRole.getLifePer()));

        bout.Until(() => bout.Computer.IsStriking, seconds: 0.4f);
    }

    [Fact]
    public void A_sweep_wins_by_itself_without_a_scratch()
    {
        using var bout = Bout.Open(new() { IsSweep = true });

        bout.Until(bout.Fight.IsGameOver, seconds: 300);

        Assert.Equal((GameStatus.Win, 1f), (gameStatus, bout.Player.dataRole.getLifePer()));
        Assert.False(Fight.Input.TouchManager.RMB);
    }
}
