/*
 * Leads a run through the menus as a list of names, pressing the buttons for a stop only when the
 * caller asks for it. Between two names the caller can draw or measure the screen that it was
 * given. The presses of a stop start from where the one before it ended, so no stop can be moved,
 * added or removed without checking the next one's presses.
 */
using TripleBout.Core.Navigation;
using TripleBout.Headless;
using TripleBout.Windowless.Input;

namespace TripleBout.Playtest.Bench;

/// <summary>A walk through every menu screen, page and dialog, by the buttons that a player would press.</summary>
public static class MenuTour
{
    /// <summary>
    /// Not names of buttons: Press turns these two into key presses, and takes everything else as
    /// the path of a button.
    /// </summary>
    private const string Back = "(back)";
    private const string Home = "(home)";

    /// <summary>Each stop, and what is pressed to get there from the one before.</summary>
    private static readonly (string Name, string[] Presses)[] Stops =
    [
        ("daily bonus", []),
        ("daily bonus, prize", ["Day4"]),
        ("main menu", ["Ok"]),
        ("settings", ["Settings"]),
        ("credits", [Back, "Credits"]),
        ("quit dialog", ["Close", "Quit"]),
        ("sale", [Back, "Sale"]),
        ("career map", [Back, "Career"]),
        ("versus screen", ["Stages5/Stage3"]),
        ("team editor", [Home, "Team"]),
        ("fighters", [Home, "Fighters"]),
        ("upgrade dialog", ["Upgrade"]),
        ("bag", ["Close", "ButtonEquipment"]),
        ("supplies", ["ButtonProperty"]),
        ("store, fighters", [Home, "Store"]),
        ("store, supplies", ["ButtonStoreSupplies"]),
        ("store, gold", ["ButtonStoreGold"]),
        ("store, gems", ["ButtonStoreGem"]),
        ("store, gifts", ["ButtonStoreDalibao"]),
        ("store, gift bought", ["Gift2/Buy"]),
        ("lottery", ["Ok", Home, "Lottery"]),
        ("lottery, running", ["PayGems", "SpinOnce"]),
        ("achievements", [Home, "Achievements"]),
        ("online lobby", [Home, "Online"]),
        ("online titles", ["TitleHelp"]),
        ("online team", ["Titles/Window/Close", "Stake2/Enter"]),
        ("online search", ["Fight"]),
    ];

    /// <summary>
    /// The tour must begin here: its first stop presses nothing and expects the daily bonus to be
    /// open.
    /// </summary>
    public static TestRun Start() => TestRun.InMenus(SampleProfiles.Veteran().WithBonusDue(3));

    /// <summary>Moves the run on to each stop as its name is asked for.</summary>
    public static IEnumerable<string> Walk(TestRun run)
    {
        foreach (var (name, presses) in Stops)
        {
            foreach (var press in presses)
            {
                // The pause comes before the press, which gives the screen time to settle. For the
                // credits that makes half a second, Escape, half a second, "Credits"; the name is
                // then given out with no time passed since.
                run.Advance(0.5f);
                Press(run, press);
            }
            yield return name;
        }

        // The last stop has no button. It follows from the online search by waiting.
        run.Advance(4.5f);
        yield return "online opponent found";
    }

    private static void Press(TestRun run, string press)
    {
        if (press == Back)
            run.Tap(Key.Escape);
        else if (press == Home)
            ReturnToMainMenu(run);
        else
            run.Press(press);
    }

    private static void ReturnToMainMenu(TestRun run) => run.Until(() =>
    {
        // The condition does the work itself: each time it is asked, it tests the screen and, if
        // that is not the main menu, presses Escape and waits. Testing first means that no key is
        // pressed when the run is already there.
        if (run.Screen == ScreenNames.Main)
            return true;
        run.Tap(Key.Escape);
        run.Advance(0.5f);
        return false;
    }, seconds: 1);
}
