using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.MiniGames;

/// <summary>The swipe game: every swipe along the arrow scores, once for each press.</summary>
public sealed class GameSlide : GameBase, IPressHandler, IDragHandler
{
    /// <summary>The pixels that a swipe must go along the arrow.</summary>
    public const float MinDis = 30;

    /// <summary>Up, right, down, left.</summary>
    private static readonly Vector2[] GAME_DIR = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>By tier.</summary>
    private static readonly float[] TOTAL_TIME = [2.5f, 2.2f, 2, 1.5f, 1];

    /// <summary>By direction, then tier.</summary>
    private static readonly int[][] BASE_INC = [[2, 4, 6, 8, 10], [2, 4, 6, 8, 10], [2, 4, 6, 8, 10], [3, 5, 7, 9, 11]];

    /// <summary>The way the arrow is drawn.</summary>
    private static readonly Vector2 vecArrowFrom = Vector2.UnitY;

    private int gameType;
    private int? currentTouch;
    private Vector2 startVec;
    private bool touchFinish;

    /// <summary>The way the arrow points.</summary>
    public Vector2 curVec => GAME_DIR[gameType];

    public override void startGame()
    {
        base.startGame();
        gameType = Dice.Roll(0, GAME_DIR.Length);
        totalTime = TOTAL_TIME[gameLevel];
        TurnArrow(curVec);
        currentTouch = null;
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed && currentTouch is null)
            (currentTouch, startVec, touchFinish) = (Pointer.Current.Id, Pointer.Current.Position, false);
        else if (!isPressed && currentTouch == Pointer.Current.Id)
            currentTouch = null;
    }

    public void OnPressCancelled() => OnPress(false);

    public void OnDrag(Vector2 delta)
    {
        if (touchFinish || currentTouch != Pointer.Current.Id)
            return;
        var endVec = Pointer.Current.Position;
        if (Vector2.Dot(endVec - startVec, curVec) <= MinDis)
            return;
        touchFinish = true;
        AddScore(BASE_INC[gameType][gameLevel]);
    }

    private static float BearingOf(Vector2 way) => MathF.Atan2(way.Y, way.X);

    private void TurnArrow(Vector2 vecArrowTo) =>
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, BearingOf(vecArrowTo) - BearingOf(vecArrowFrom));
}
