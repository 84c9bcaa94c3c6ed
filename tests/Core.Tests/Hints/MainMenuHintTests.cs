/*
 * Simulates visits to the main menu, each with fresh hint objects, so that only what the game
 * remembers decides which hint is shown.
 */
using TripleBout.Core.Hints;

namespace TripleBout.Core.Tests.Hints;

public class MainMenuHintTests
{
    [Fact]
    public void The_fighters_hint_comes_with_the_first_item_and_the_store_hint_after_it_each_once()
    {
        var run = new CoreRun(CoreRun.Veteran());
        run.FinishDownloads();
        Assert.Equal("", Visit(pressFighters: false));

        run.Game.ChangeEquipmentNumber(1, 3, 1);

        // The first visit leaves the fighters hint unpressed, so it returns on the second.
        // Pressing it there lets the store hint come third, and the fourth visit shows none.
        Assert.Equal(["Fighters", "Fighters", "Store", ""], [Visit(pressFighters: false), Visit(true), Visit(true), Visit(true)]);

        // The store button is pressed on every visit.
        string Visit(bool pressFighters)
        {
            var fighters = new SceneObject("Fighters").Add<MainFightersButtonHelp>();
            var store = new SceneObject("Store").Add<MainStoreButtonHelp>();
            run.Step();
            // A hint on show lies at the local origin. Read this before the presses below, which
            // may change it.
            var shown = string.Concat(new[] { fighters.Owner, store.Owner }.Where(hint => hint.LocalPosition == Vector3.Zero).Select(hint => hint.Name));
            store.Over();
            if (pressFighters)
                fighters.Over();
            return shown;
        }
    }
}
