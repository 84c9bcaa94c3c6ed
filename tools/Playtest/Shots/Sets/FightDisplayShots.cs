/*
 * Brings real fights to chosen moments and saves the display there in the studio's shapes of
 * window. Each method opens its own Bout, drives it with taps, a FightBot or values set directly
 * on the fighters, and waits with Until for the state it wants. The order inside a method matters,
 * since each picture starts from the fight that the one before left behind. Settle times differ
 * because some of the things shown are brief.
 */
using TripleBout.Bots.Fights;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.MiniGames;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The fight's display at every stage of a fight, in every shape of window.</summary>
public sealed class FightDisplayShots : IShotSet
{
    public string Name => "hud";

    public void Take(Studio studio)
    {
        TakeTutorial(studio);
        TakeFight(studio);
        TakeGuardedBlows(studio);
        TakeSpecialWarning(studio);
        TakeBoss(studio);
        TakeMiniGames(studio);
    }

    private static void TakeTutorial(Studio studio)
    {
        using var bout = Bout.Open(new() { IsTutorial = true, Stage = 1, Level = 1 }, studio.Options);
        var bot = new FightBot(new(), seed: 0);
        bout.UntilBothStandInRange();
        // The bot plays the tutorial on from step to step. Each wait needs the steps to arrive in
        // the order of their values, and the loop ends before Over, which gets no picture.
        for (var step = HelpProcess.Attack; step < HelpProcess.Over; step++)
        {
            bout.Until(() => bout.Fight.helpProcess == step, bot: bot);
            studio.SaveShapes(bout.Run, $"hud-tutorial-{step}");
        }
    }

    private static void TakeFight(Studio studio)
    {
        using var bout = Bout.Open(new() { Stage = 8, Team = ["taiquan", "nvcike", "haidao"], Level = 8 }, studio.Options);
        studio.SaveShapes(bout.Run, "hud-ready");
        bout.Until(() => bout.Fight.fightBanner.Active);
        studio.SaveShapes(bout.Run, "hud-fight", settle: 0.25f);

        bout.AgainstADummy().Player.dataRole.SkillValue = 72;
        // With specials barred, the bot has to bring the computer below 70 percent of its life by
        // other blows, and does not use a special after the skill value was set to 72.
        bout.Until(() => bout.Computer.dataRole.getLifePer() < 0.7f, bot: new FightBot(new() { UsesSpecials = false }, seed: 0));
        bout.Fight.ShowSuckValue(24);
        studio.SaveShapes(bout.Run, "hud-hit", settle: 0.05f);

        bout.Fight.PauseGame();
        studio.SaveShapes(bout.Run, "hud-pause");
        bout.Run.Press("Credits");
        studio.SaveShapes(bout.Run, "hud-credits");
        // The credits were opened from the pause, so the fight has to run again before the change
        // of fighter can be awaited.
        bout.Fight.ResumeGame();

        bout.Tap(bout.Fight.PlayerCards[1]);
        bout.Until(() => bout.Fight.IsReloadChange[PLAYER_INDEX]);
        studio.SaveShapes(bout.Run, "hud-change");

        bout.UntilBothStandInRange();
        // Both values are set before the computer attacks: 1 Hp lets a single blow knock the
        // player out, and WillRevive lets the last wait, for a player no longer dead, come to an
        // end.
        bout.Player.Relive = NewAnimationsMirel_GameController.WillRevive;
        bout.Player.dataRole.Hp = 1;
        bout.Touches.TryAttack(bout.Computer);
        bout.Until(bout.Player.IsDead);
        studio.SaveShapes(bout.Run, "hud-knock-out");
        bout.Until(() => !bout.Player.IsDead());
        studio.SaveShapes(bout.Run, "hud-revival");
    }

    /// <summary>The warning beside the computer's meter, lit while its special is ready.</summary>
    private static void TakeSpecialWarning(Studio studio)
    {
        using var bout = Bout.Open(new() { Stage = 8 }, studio.Options);
        bout.Until(() => gameStatus == GameStatus.Running);
        bout.UntilBothStandInRange();
        // Filled only once the fight is running and both stand in range. The single step after it
        // lets the fight take up the new value before the picture.
        bout.Computer.dataRole.SkillValue = 100;
        bout.Step();
        studio.SaveShapes(bout.Run, "hud-special-warning", settle: 0.3f);
    }

    /// <summary>The dim figure of a guarded blow, thrown behind each fighter in turn, over the brightest scenery.</summary>
    private static void TakeGuardedBlows(Studio studio)
    {
        using var bout = Bout.Open(new() { Stage = 8 }, studio.Options).AgainstADummy();
        // Touches 0 and 1 stay down while the computer attacks, so the player guards, and are
        // lifted after the picture so that the player can attack next.
        bout.PutDown(0, 1);
        bout.Touches.TryAttack(bout.Computer);
        bout.Until(() => bout.Fight.attackValue.Alpha > 0);
        studio.SaveShapes(bout.Run, "hud-guarded-by-player", settle: 0.1f);
        bout.Lift(0, 1);

        // The first blow's figure must be gone, or the next wait for a visible figure would end at
        // once on the old one. Both fighters must also be back in their huxi state before the
        // roles are swapped.
        bout.Until(() => bout.Fight.attackValue.Alpha <= 0 && bout.Player.IsHuxiUpdate && bout.Computer.IsHuxiUpdate);
        bout.Tap();
        bout.Step(2);
        // Gives the computer the two fingers that the player held down above, two steps after the
        // player's tap has started the blow.
        bout.Computer.FingerNumber = 2;
        bout.Until(() => bout.Fight.attackValue.Alpha > 0);
        studio.SaveShapes(bout.Run, "hud-guarded-by-computer", settle: 0.1f);
    }

    private static void TakeBoss(Studio studio)
    {
        using var bout = Bout.Open(new() { Stage = 30, Team = ["gunbang", "shannv", "sibada"], Level = 30 }, studio.Options).AgainstADummy();
        // Filled before the first picture, so the boss display is shown with a full meter and the
        // tap on dabisha finds the special ready.
        bout.Player.dataRole.SkillValue = 100;
        studio.SaveShapes(bout.Run, "hud-boss");
        bout.Tap(bout.Fight.dabisha);
        studio.SaveShapes(bout.Run, "hud-special", settle: 0.8f);
    }

    private static void TakeMiniGames(Studio studio)
    {
        HashSet<string> taken = [];
        // The seed decides which mini game comes up, so seeds are tried until both kinds are
        // taken. If seeds 0 and 1 give the swipe game and seed 2 the tap game, bouts 0 and 2 are
        // pictured and bout 1 is closed by the continue.
        for (var seed = 0; taken.Count < 2; seed++)
        {
            using var bout = Bout.Open(new() { Stage = 7, Seed = seed }, studio.Options).AgainstADummy();
            bout.TapIntoMiniGame();
            var name = bout.Fight.touchGame.currentGame is GameSlide ? "hud-swipe-game" : "hud-tap-game";
            if (!taken.Add(name))
                continue;
            // Lets a bot play 80 steps into the game first. The settle of 0 then keeps the picture
            // at that very moment.
            bout.Step(80, new FightBot(new(), seed));
            studio.SaveShapes(bout.Run, name, settle: 0);
        }
    }
}
