/*
 * Builds the tap game and the swipe game under one host that stands off to the side. Each has its
 * own touch area and shortcut, both write to the same score label, and TouchGame holds the two and
 * is handed to the fight.
 */
using TripleBout.Engine.Input;
using TripleBout.Fight.Flow;
using TripleBout.Fight.MiniGames;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>The tap game and the swipe game, parked until one is played.</summary>
internal static class MiniGamesLayout
{
    /// <summary>Large enough to take a touch anywhere on the screen.</summary>
    private static readonly Vector2 Reach = new(1800);

    public static void Build(SceneObject root, GameStaticData fight)
    {
        var host = root.AddGroup("MiniGames", 3000);
        var score = host.AddText("Score", "", Look.Title, GameBase.Parked.X);

        var tap = host.AddGroup("TapGame", GameBase.Parked.X);
        tap.Add(new HitArea { Size = Reach });
        tap.Add(new ShortcutTarget { Shortcut = Shortcut.Attack });
        // The tween is created disabled, so the ring keeps its size until the tween is enabled; it
        // then shrinks from 1.4 to 1.
        var shrink = tap.AddPicture("Target", "ring", size: 140).Owner.Add(new ScaleTween { From = new(1.4f), To = Vector3.One, Enabled = false });

        var swipe = host.AddGroup("SwipeGame", GameBase.Parked.X);
        swipe.Add(new HitArea { Size = Reach });
        swipe.Add(new ShortcutTarget { Shortcut = Shortcut.Swipe });
        swipe.AddPicture("Arrow", "glyph_up", size: 140);

        var games = fight.touchGame = host.Add(new TouchGame
        {
            gameStaticData = fight,
            gamePoint = tap.Add(new GamePoint { labelScore = score, mTween = shrink }),
            gameSlide = swipe.Add(new GameSlide { labelScore = score }),
        });
        // The games are created inside TouchGame's own initialiser, before there is a variable to
        // refer to it, so their links back to it can only be set here.
        games.gamePoint.touchGame = games.gameSlide.touchGame = games;
    }
}
