/*
 * Builds the tap game and the swipe game with the dial, score and prompt that they share, all
 * under one host group that starts far off to the side. The TouchGame on the host ties them
 * together: it holds both games, and each game holds it in return. The gauge and the instruction
 * pages read their state from it.
 */
using TripleBout.Fight.Flow;
using TripleBout.Fight.Hud;
using TripleBout.Fight.MiniGames;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Hud;

/// <summary>The tap game and the swipe game, parked until one is played. Each stands beside the opponent, inside the ring of its time.</summary>
internal static class MiniGamesLayout
{
    private const float DialSize = 150;

    /// <summary>Large enough to take a touch anywhere on the screen.</summary>
    private static readonly Vector2 Reach = new(1800);

    private static readonly Vector2 Dial = new(268, -84);

    /// <summary>
    /// Each way is compared with the swipe game's curVec to choose the page, so the vectors must
    /// match the ones used there; up is positive y.
    /// </summary>
    private static readonly (Vector2 Way, string Word, string Glyph)[] Swipes =
    [
        (Vector2.UnitY, "up", "glyph_up"), (Vector2.UnitX, "right", "glyph_right"),
        (-Vector2.UnitY, "down", "glyph_down"), (-Vector2.UnitX, "left", "glyph_left"),
    ];

    public static TouchGame Build(SceneObject hud, GameStaticData fight)
    {
        var host = hud.AddGroup("MiniGames", 3000);
        var dial = host.AddGroup("Dial", Dial.X, Dial.Y);
        dial.AddShine(Look.Gold, 0, 0, DialSize * 1.8f);
        dial.AddPicture("Socket", "gauge_socket", size: DialSize);
        var time = dial.AddPicture("Time", "gauge_ring", size: DialSize).Tinted(Look.Gold);
        time.Fill = FillMode.Anticlockwise;

        // Shifted back by the play position, so that a game moved to PlayPosition.X within the
        // stage lands on the dial: 268 - X + X = 268.
        var stage = host.AddGroup("Stage", Dial.X - GameBase.PlayPosition.X, Dial.Y);
        var tap = AddGame(stage, "TapGame", Shortcut.Attack);
        // Two nested objects, because each gets a growing tween of its own: the target's goes to
        // the game, the face's to the gauge. On one object they would fight over the same scale.
        var target = tap.AddGroup("Target");
        var face = target.AddPicture("Face", "tap_target").Owner;
        face.AddText("Label", "TAP!", Look.Title, 0, 1);
        var swipe = AddGame(stage, "SwipeGame", Shortcut.Swipe);
        var arrow = swipe.AddPicture("Arrow", "swipe_arrow", 0, -6, 92).Owner;
        arrow.Bob(0, 14, 0.2f);

        // Both games write to this one label, which starts at the parked position inside its
        // group.
        var score = host.AddGroup("Bonus", Dial.X - 30, Dial.Y + 112)
            .AddText("Score", "", Look.Banner with { Size = 24, Outline = 2.5f }, GameBase.Parked.X);
        var games = host.Add(new TouchGame
        {
            gameStaticData = fight,
            gamePoint = tap.Add(new GamePoint { labelScore = score, mTween = target.GrowIn(fromScale: 2) }),
            gameSlide = swipe.Add(new GameSlide { labelScore = score }),
        });
        // Can only be set now, since the games are made while the TouchGame itself is still being
        // built.
        games.gamePoint.touchGame = games.gameSlide.touchGame = games;
        host.Add(new MiniGameGauge { Games = games, Time = time, Kicks = [face.GrowIn(fromScale: 0.7f), arrow.GrowIn(fromScale: 1.5f)] });
        AddInstructions(host.AddPrompt("Prompt"), games);
        return games;
    }

    /// <summary>
    /// The touch area and the shortcut sit on the same object, so key and pointer reach the same
    /// game. It starts at the parked position.
    /// </summary>
    private static SceneObject AddGame(SceneObject stage, string name, Shortcut shortcut)
    {
        var game = stage.AddGroup(name, GameBase.Parked.X);
        game.Add(new HitArea { Size = Reach });
        game.Add(new ShortcutTarget { Shortcut = shortcut });
        return game;
    }

    private static void AddInstructions(SceneObject prompt, TouchGame games)
    {
        AddPage("TAP", "Hammer [Space] or click [mouse_left] as fast as you can", () => games.currentGame == games.gamePoint);
        // Each pass has its own way, word and glyph, so every page's condition keeps its own
        // direction. For up, the title begins "SWIPE UP" and the line shows the glyph_up key.
        foreach (var (way, word, glyph) in Swipes)
        {
            AddPage($"SWIPE {word.ToUpperInvariant()}", $"Hammer [{glyph}] or drag [mouse_left] {word}, again and again",
                () => games.currentGame == games.gameSlide && games.gameSlide.curVec == way);
        }

        // Pages lie on the same spot in the prompt. Their conditions exclude one another, so at
        // most one is shown.
        void AddPage(string gesture, string keys, Func<bool> applies)
        {
            var page = prompt.AddGroup(gesture).ShownWhile(applies);
            page.AddText("Title", gesture + " TO POWER THE FINISHER!", Look.Heading with { Size = 19 }, x: 0, y: 15, width: 440);
            page.AddKeyLine("Keys", keys, Look.Strong with { Size = 14 }, 0, -14);
        }
    }
}
