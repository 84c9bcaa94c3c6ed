/*
 * Leads from a chosen stake to the online team screen, or to the store if the player cannot afford
 * it. The three touch handlers share Choose, which relies on the game and scene manager fetched on
 * the first frame.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Online;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Online;

/// <summary>The lobby's three stakes. Choosing one costs nothing yet: it is charged when the search for an opponent starts.</summary>
public sealed class OnlineLevelSelect : Component
{
    private readonly SceneParam sceneParam = new();
    private SceneManager sceneManager = null!;
    private Game game = null!;

    public required Label levelInfo1 { get; init; }

    public required Label levelInfo2 { get; init; }

    public required Label levelInfo3 { get; init; }

    public void Level1Touch() => Choose(1);

    public void Level2Touch() => Choose(2);

    public void Level3Touch() => Choose(3);

    /// <summary>Goes on to the online team without any check.</summary>
    public void TestNetAI() => sceneManager.pushScene(ScreenNames.OnlineTeam, sceneParam);

    protected override void OnCreate()
    {
        // The rolled number is appended to the text that the label already has, so running this
        // twice would put two numbers in a row.
        levelInfo1.Text += Dice.Roll(30000, 50000);
        levelInfo2.Text += Dice.Roll(3000, 5000);
        levelInfo3.Text += Dice.Roll(1000, 2000);
    }

    protected override void OnFirstFrame() => (sceneManager, game) = (SceneManager.Find(), MainManager.GetGame());

    private void Choose(int tier)
    {
        var stake = OnlineStake.Of(tier);
        if (stake.IsAffordable(game))
        {
            // Set only for an affordable stake, so a refusal leaves the earlier choice in place.
            game.NetEnermyLevel = tier;
            sceneManager.pushScene(ScreenNames.OnlineTeam, sceneParam);
        }
        else
        {
            sceneManager.OpenStoreFor(stake.InGems);
        }

        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
    }
}
