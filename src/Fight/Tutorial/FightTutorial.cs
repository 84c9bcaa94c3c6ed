/*
 * Runs the first fight's lessons as a small state machine over helpProcess, with the shared static
 * gameStatus deciding whether it is live. LoadHelpInfo must run before CheckHelp, which looks at
 * the loaded flag and either skips to Prepare or opens the Attack lesson. While the status is
 * Help, each NextHelp call moves one step on and changes the hands and the hint, until Over
 * returns the fight to Running and saves the flag.
 */
using TripleBout.Core.Host;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Pause;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tutorial;

/// <summary>The rules of the first fight, which teaches attacking, guarding, a special and a change, one after the other.</summary>
public sealed class FightTutorial(GameStaticData fight)
{
    public const string HELP_STR = "fight_help";

    private static readonly Vector3 HandAtSpecial = new(-310, -200, 0);
    private static readonly Vector3 HandAtCards = new(-310, 53, 0);

    public SceneObject? helpTransform;
    public Button? NextButton;
    public HelpProcess helpProcess = HelpProcess.Attack;

    /// <summary>
    /// Zero means that the lessons are still to be played; NextHelp stores 1 under HELP_STR at the
    /// end.
    /// </summary>
    private int HelpFlag;

    public Sprite handLeft => Widgets.handLeft;

    public Sprite handRight => Widgets.handRight;

    public Label helpInfo => Widgets.helpInfo;

    private TutorialWidgets Widgets => fight.Widgets.Tutorial;

    /// <summary>Whether the tutorial is waiting for this step.</summary>
    public bool IsTeaching(HelpProcess step) => gameStatus == GameStatus.Help && helpProcess == step && !FightTime.IsPaused;

    /// <summary>Whether the player may now do what this tutorial step teaches.</summary>
    public bool Allows(HelpProcess action) => IsTeaching(action) || (gameStatus == GameStatus.Running && !FightTime.IsPaused);

    public void NextHelp()
    {
        if (gameStatus != GameStatus.Help)
            return;
        Log.Info($"Tutorial step done: {helpProcess}.");
        // Steps on first and then sets up the new step, so finishing Attack runs the Defence case;
        // the enum's order is thus the order of the lessons.
        switch (++helpProcess)
        {
            case HelpProcess.Defence:
                handRight.Alpha = handLeft.Alpha = 1;
                helpInfo.Text = "Tap and hold two fingers to defend.";
                break;
            case HelpProcess.Skill:
                handRight.Alpha = 0;
                handLeft.Owner.LocalPosition = HandAtSpecial;
                helpInfo.Text = "You can tap here to excute special attack.";
                fight.GetHero(PLAYER_INDEX).dataRole.AddSkillValue(DataRole.SKill_Two);
                break;
            case HelpProcess.ChangeRole:
                handLeft.Owner.LocalPosition = HandAtCards;
                helpInfo.Text = "Tap another to make a change to protect him.";
                break;
            case HelpProcess.Over:
                // From here Allows accepts each action outside a pause, and a further NextHelp
                // returns at its guard, so helpProcess can't run past Over.
                gameStatus = GameStatus.Running;
                helpTransform?.Destroy();
                Preferences.Write(HELP_STR, 1);
                fight.game.OverFirstGame();
                break;
        }
    }

    public void LoadHelpInfo() => HelpFlag = Preferences.ReadInt(HELP_STR);

    public void CheckHelp()
    {
        if (HelpFlag != 0)
        {
            gameStatus = GameStatus.Prepare;
            helpTransform?.DestroyNow();
            return;
        }

        gameStatus = GameStatus.Help;
        helpProcess = HelpProcess.Attack;
        helpTransform?.LocalPosition = Vector3.Zero;
        helpTransform?.Active = true;
        NextButton?.Enabled = false;
        Platform.ShowFullScreenSmall();
    }
}
