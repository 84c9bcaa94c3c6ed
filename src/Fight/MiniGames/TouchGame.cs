/*
 * Brings the panel on screen and starts one of the two mini-games at random; when that game calls
 * gameEnd, it parks the game and the panel and passes the outcome to the player's fighter.
 */
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.MiniGames;

/// <summary>Hosts the two mini-games: picks one, and tells the player's fighter how it went.</summary>
public class TouchGame : Component
{
    private static readonly Vector3 Parked = new(3000, 0, 0);

    public required GameStaticData gameStaticData;
    public required GameSlide gameSlide;
    public required GamePoint gamePoint;

    public GameBase? currentGame { get; private set; }

    public void init()
    {
        gameSlide.init();
        gamePoint.init();
    }

    public void startGame()
    {
        Owner.LocalPosition = Vector3.Zero;
        currentGame = Dice.Roll(0, 2) == 1 ? gamePoint : gameSlide;
        currentGame.startGame();
    }

    public virtual void gameEnd(int result)
    {
        currentGame?.Owner.LocalPosition = GameBase.Parked;
        Owner.LocalPosition = Parked;
        // A single scoring touch is enough to pass; only a result of 0 fails.
        gameStaticData.GetHero(GameStaticData.PLAYER_INDEX).SmallGameOver(result != 0);
    }
}
