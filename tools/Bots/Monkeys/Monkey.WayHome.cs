using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;

namespace TripleBout.Bots.Monkeys;

// From wherever it is, a player must be able to get back to the main menu with the mouse alone.
public sealed partial class Monkey
{
    private const int MostMovesHome = 150;
    private const int StepsBetweenMovesHome = 12;
    private const float LongestTutorial = 300;

    /// <summary>The buttons that a player would try, in that order, before trying anything at all.</summary>
    private static readonly string[] Exits = ["Close", "Cancel", "Skip", "Stay", "Ok", "Leave", "Next", "Back", SceneSwitch.BackButtonName, "Pause"];

    private bool IsHome => lookout.Screen == ScreenNames.Main && lookout.Targets.Exists(target => target.Owner.Name == "Career");

    private void GoHome()
    {
        while (resting.Count > 0)
            LiftFinger();
        Note($"set off for the main menu");
        run.Step(StepsBetweenMovesHome);
        Check();
        for (var moves = 0; !IsHome; moves++)
        {
            if (moves == MostMovesHome)
                throw new TestRunFailure($"The main menu cannot be reached with: {string.Join(", ", lookout.Targets.Select(each => each.Kind))}");
            if (lookout.Fight is { NextButton.Enabled: false } tutorial && !tutorial.IsGameOver())
                FinishTutorial();
            else if (lookout.Targets.Count > 0)
                Press(FindExit() ?? Pick(lookout.Targets));
            run.Step(StepsBetweenMovesHome);
            Check();
        }
    }

    private Target? FindExit() =>
        Exits.Select(name => lookout.Targets.FindLast(target => target.Owner.Name == name && !target.IsDisabled)).FirstOrDefault(exit => exit is not null);

    // The first fight cannot be left.
    private void FinishTutorial()
    {
        Note($"finish the tutorial");
        var bout = new Bout(run);
        bout.Until(bout.Fight.IsGameOver, LongestTutorial, new FightBot(new BotHabits(), whims.Next()), "the tutorial is over");
        LoseFocus();
    }
}
