/*
 * Looks up the stake for the game's current opponent level every frame, so a new choice shows
 * without a call. Cost and prize come from the same stake, whose InGems flag picks one currency
 * picture for all the sprites.
 */
using TripleBout.Core.State;
using TripleBout.Core.State.Online;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Editor;

/// <summary>Shows what the chosen online match costs and pays.</summary>
public sealed class StakeNotice : Component
{
    public required Label Stake { get; init; }

    public required Label Prize { get; init; }

    public required IReadOnlyList<Sprite> Currencies { get; init; }

    private Game game => field ??= MainManager.GetGame();

    protected override void OnFrame()
    {
        var stake = OnlineStake.Of(game.NetEnermyLevel);
        Stake.SetNumber(stake.Stake);
        Prize.SetNumber(stake.Prize);
        for (var i = 0; i < Currencies.Count; i++)
            Currencies[i].SpriteName = SpriteNames.Currency(stake.InGems);
    }
}
