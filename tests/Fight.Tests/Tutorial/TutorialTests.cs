/*
 * Walks through the tutorial, whose helpProcess goes from Attack to Defence, Skill and ChangeRole
 * before the fight runs. Moves are made through taps and holds, and UntilBothStandInRange is
 * called between them so that the next one can count. The last test covers an ordinary fight,
 * which opens with banners instead.
 */
using TripleBout.Bots.Fights;
using TripleBout.Engine.Storage;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void Each_step_waits_for_its_own_move_and_the_last_one_starts_the_fight()
    {
        using var bout = Bout.Open(new() { IsTutorial = true, Stage = 1, Level = 1 });
        bout.UntilBothStandInRange();
        // Changing fighters belongs to the last step, so this early tap must leave the step, the
        // fighter and the life as they were.
        bout.Tap(bout.Fight.PlayerCards[1]);
        bout.Advance(3);
        Assert.Equal((HelpProcess.Attack, 1, 1f), (bout.Fight.helpProcess, bout.Fight.CurrentPlayerIndex, bout.Player.dataRole.getLifePer()));

        bout.Tap();
        bout.UntilBothStandInRange();
        // The first strike has already moved the tutorial on, so a second tap must not strike.
        bout.Tap();
        Assert.Equal((HelpProcess.Defence, false), (bout.Fight.helpProcess, bout.Player.IsStriking));

        bout.PutDown(0, 1);
        bout.Advance(1);
        bout.Lift(0, 1);
        Assert.Equal((HelpProcess.Skill, 100), (bout.Fight.helpProcess, bout.Player.dataRole.SkillValue));

        bout.UntilBothStandInRange();
        bout.Tap(bout.Fight.xiaobisha);
        Assert.Equal((HelpProcess.ChangeRole, "Skill1"), (bout.Fight.helpProcess, bout.Player.CurrentState));
        // Nothing is stored yet: a player who leaves at this point has not completed the tutorial.
        Assert.Equal((GameStatus.Help, 0), (gameStatus, Preferences.ReadInt(HELP_STR)));

        bout.Tap(bout.Fight.PlayerCards[1]);
        bout.Until(() => gameStatus == GameStatus.Running);
        Assert.Equal((1, false), (Preferences.ReadInt(HELP_STR), bout.Game.IsFirstOpenGame));
    }

    [Fact]
    public void A_special_pressed_during_the_computers_combo_waits_for_it_and_only_its_firing_moves_the_tutorial_on()
    {
        using var bout = Bout.Open(new() { IsTutorial = true, Stage = 1, Level = 1 });
        bout.UntilBothStandInRange();
        bout.Tap();
        bout.UntilBothStandInRange();
        bout.PutDown(0, 1);
        bout.Until(() => bout.Fight.helpProcess == HelpProcess.Skill);
        bout.Lift(0, 1);
        // Makes sure that the computer is still busy, or the special would have no combo to wait
        // for.
        Assert.False(bout.Computer.IsHuxiUpdate);

        bout.Tap(bout.Fight.xiaobisha);
        Assert.Equal((HelpProcess.Skill, 100), (bout.Fight.helpProcess, bout.Player.dataRole.SkillValue));

        bout.Until(() => bout.Player.CurrentState == "Skill1");
        // The step and the meter change together when the special fires, and 100 less the price of
        // 50 remains.
        Assert.Equal((HelpProcess.ChangeRole, 50), (bout.Fight.helpProcess, bout.Player.dataRole.SkillValue));
    }

    [Fact]
    public void Later_fights_begin_when_the_banners_are_over()
    {
        using var bout = Bout.Open(new());
        // The start falls between 2.1 and 2.3 seconds; a tap before it leaves the fighter in
        // "Huxi".
        bout.Advance(2.1f);
        bout.Tap();
        Assert.Equal((GameStatus.Prepare, "Huxi", true), (gameStatus, bout.Player.CurrentState, bout.Fight.fightBanner.IsActiveInScene));

        bout.Advance(0.2f);

        Assert.Equal((GameStatus.Running, false), (gameStatus, bout.Fight.fightBanner.IsActiveInScene));
    }
}
