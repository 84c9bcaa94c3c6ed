using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.PreFight;

/// <summary>Gives one of each consumable, once, on the way into the first boss fight.</summary>
public sealed class TeamConsumableGift : Component
{
    public const string STR = "comsu_gift";
    public const int OFF = 0;
    public const int ON = 1;

    private const int GiftStage = 10;

    private int seenStage;

    /// <summary>The notice of the gift.</summary>
    public required Sprite gift { get; init; }

    // The screen outlives the choice of a stage, so its first frame alone would miss a player who looked at another stage before.
    protected override void OnFrame()
    {
        if (seenStage == Game.NormalGameLevel)
            return;
        seenStage = Game.NormalGameLevel;
        var isDue = seenStage == GiftStage && Preferences.ReadInt(STR, OFF) == OFF;
        gift.Alpha = isDue ? 1 : 0;
        if (!isDue)
            return;
        Preferences.Write(STR, ON);
        var game = MainManager.GetGame();
        for (var kind = 1; kind <= game.GetCunsumablesTypeNumber(); kind++)
            game.AddConsumables(kind, 1);
    }
}
