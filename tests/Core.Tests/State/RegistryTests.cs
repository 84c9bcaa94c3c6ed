/*
 * Checks how MainManager makes, keeps and hands out the game. Asking whether an instance exists
 * does not create one, while GetGame does, and the same object then survives a scene change and is
 * still returned after the quit.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Harness;

namespace TripleBout.Core.Tests.State;

public class RegistryTests
{
    [Fact]
    public void The_game_is_made_once_and_outlives_scenes_until_the_quit()
    {
        var run = new CoreRun();
        World.Define("Next", () => { });
        // Stops the clock so that the check after the load proves that changing scenes sets the
        // scale back to 1.
        Clock.TimeScale = 0;
        Assert.False(MainManager.IsCreatedInstance("Game"));

        var game = MainManager.GetGame();
        World.Load("Next");
        run.Step();

        Assert.Equal(1, Clock.TimeScale);
        Assert.Same(game, MainManager.GetInstance(typeof(Game)));
        Assert.False(game.IsDestroyed);

        run.Run.Quit();
        Assert.True(MainManager.IsDestorying);
        Assert.Same(game, MainManager.GetGame());
    }

    [Fact]
    public void A_game_whose_creation_fails_is_not_handed_out_to_a_later_request()
    {
        _ = new CoreRun(CoreRun.Veteran(), content: new DamagedContent("resources/GameData/StageEnemy.txt"));

        Assert.Throws<DamagedContentException>(MainManager.GetGame);
        // The second request must fail again: had the first left a half-made game registered, this
        // one would return it.
        Assert.Throws<DamagedContentException>(MainManager.GetGame);
        Assert.False(MainManager.IsCreatedInstance("Game"));
    }

    [Fact]
    public void An_unknown_name_is_logged_and_not_registered()
    {
        var run = new CoreRun();

        Assert.Null(MainManager.GetInstance("Nothing"));
        Assert.False(MainManager.IsCreatedInstance("Nothing"));
        Assert.Contains((LogLevel.Error, "singleton name error"), run.Log);
    }
}
