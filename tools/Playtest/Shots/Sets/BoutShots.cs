/*
 * Opens a new bout for each strip, brings it to the moment of interest and only then takes
 * pictures, so the lead-up stays out of the strip. The table pairs a fight plan with the action
 * that leads up to it, and the small methods at the end are those actions. Combos and the ends of
 * the line are captured frame by frame instead and laid out as sheets. The actions set fighter
 * state directly, such as life or skill value, rather than playing until it comes about.
 */
using TripleBout.Bots.Fights;
using TripleBout.Fight.Fighters;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>Strips of frames from real fights, one for each thing that can happen between two fighters.</summary>
public sealed class BoutShots : IShotSet
{
    private const int Frames = 16;

    /// <summary>Each moment's name, its fight, the steps between its frames, and what leads up to it.</summary>
    private static readonly (string Name, FightPlan Plan, int Pace, Action<Bout> Begin)[] Moments =
    [
        ("walk-up", new(), 4, _ => { }),
        ("knock-down", new() { Stage = 7, Team = ["taiquan", "mengnan", "renzhe"] }, 9, TapToTheFinisher),
        ("guard", new() { Stage = 8 }, 3, GuardAnAttack),
        ("fireball", new() { Stage = 7, Team = ["xiaochou", "mengnan", "renzhe"] }, 9, bout => FireSpecial(bout, bout.Fight.PlayXiao)),
        ("big-special", new() { Stage = 8, Team = ["gunbang", "mengnan", "renzhe"] }, 16, bout => FireSpecial(bout, bout.Fight.PlayDa)),
        ("body-splash", new() { Stage = 9, Team = ["xiangpushou", "mengnan", "renzhe"] }, 8, bout => FireSpecial(bout, bout.Fight.PlayXiao)),
        ("change", new(), 4, bout => bout.AgainstADummy().Tap(bout.Fight.PlayerCards[1])),
        ("defeat", new() { Stage = 7 }, 7, bout => Fell(bout.AgainstADummy(), AI_INDEX)),
        ("revival", new() { Stage = 8 }, 10, FellWithARevival),
        ("boss-falls", new() { Stage = 30 }, 4, bout => Fell(bout.AgainstADummy(), AI_INDEX)),
    ];

    public string Name => "bouts";

    public void Take(Studio studio)
    {
        foreach (var (name, plan, pace, begin) in Moments)
        {
            using var bout = Bout.Open(plan, studio.Options);
            begin(bout);
            studio.SaveStrip(bout.Run, $"bout-{name}", Frames, pace);
        }

        TakeCombo(studio, "bout-combo", new() { Stage = 9 });
        TakeCombo(studio, "bout-combo-heavy", new() { Stage = 9, Team = ["xiangpushou", "mengnan", "renzhe"] });
        // Three stages with two ends each give six pictures, so with two columns each row shows
        // one stage, left end first.
        studio.SaveSheet("bout-edges", [.. Enumerable.Range(6, 3).SelectMany(stage => TakeEdges(studio, stage))], columns: 2);
    }

    /// <summary>Both ends of the fight line, where the scenery must still fill the view.</summary>
    private static IEnumerable<Picture> TakeEdges(Studio studio, int stage)
    {
        // The bout stays open between the two yields and is disposed once the caller has read the
        // sequence to its end.
        using var bout = Bout.Open(new() { Stage = stage }, studio.Options).AgainstADummy();
        foreach (var (player, computer) in new[] { (-19, -16), (16, 19) })
        {
            (bout.Fight.Player.LocalPosition, bout.Fight.AI.LocalPosition) = (Vector3.UnitX * player, Vector3.UnitX * computer);
            bout.Step();
            yield return studio.Capture(bout.Run);
        }
    }

    /// <summary>A whole combo at close range, where the bodies of the bulkiest builds come nearest.</summary>
    private static void TakeCombo(Studio studio, string name, FightPlan plan)
    {
        using var bout = Bout.Open(plan, studio.Options).AgainstADummy();
        bout.Player.dataRole.ExtraRate = 100;
        var bot = new FightBot(new() { TapsPerSecond = 8 }, seed: 0);
        List<Picture> pictures = [];
        while (pictures.Count < Frames)
        {
            // Four steps before each of 16 frames cover 64 steps of the fight, which fill a sheet
            // of four by four.
            bout.Step(4, bot);
            pictures.Add(studio.Capture(bout.Run).Middle(0.4f));
        }

        studio.SaveSheet(name, pictures, columns: 4);
    }

    private static void TapToTheFinisher(Bout bout)
    {
        bout.AgainstADummy().Player.dataRole.ExtraRate = 100;
        // Stops at the step when the computer's fighter is being hit by the extra attack, so the
        // strip opens on that blow. The fixed seed gives the bot the same dice in each run.
        bout.Until(() => bout.Computer.BeAttackedIndex == ExtraAttackStep, bot: new FightBot(new(), seed: 0));
    }

    private static void GuardAnAttack(Bout bout)
    {
        // The touch goes down before the computer attacks, so that the guard is already up when
        // the blow comes.
        bout.AgainstADummy().PutDown(0, 1);
        bout.Touches.TryAttack(bout.Computer);
    }

    private static void FireSpecial(Bout bout, Action button)
    {
        // The skill value must be filled before the button's action is called; the six steps after
        // it pass before the first frame.
        bout.AgainstADummy().Player.dataRole.SkillValue = 100;
        button();
        bout.Step(6);
    }

    private static void FellWithARevival(Bout bout)
    {
        // Set before the blow, so that the revival is already in place when the fighter's life
        // runs out.
        bout.AgainstADummy().Player.Relive = NewAnimationsMirel_GameController.WillRevive;
        Fell(bout, PLAYER_INDEX);
    }

    private static void Fell(Bout bout, int side)
    {
        // With one point of life left, a single hit is enough. The attacker is the other side, 1 -
        // side, which relies on the two side indexes being 0 and 1.
        bout.Fight.GetHero(side).dataRole.Hp = 1;
        bout.Touches.TryAttack(bout.Fight.GetHero(1 - side));
        bout.Until(bout.Fight.GetHero(side).IsDead);
    }
}
