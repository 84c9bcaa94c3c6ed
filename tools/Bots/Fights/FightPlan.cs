using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;

namespace TripleBout.Bots.Fights;

/// <summary>Everything that the menus would have chosen before a fight.</summary>
public sealed record FightPlan
{
    public int Seed { get; init; }

    /// <summary>The career stage. The default is the first one without a beginner's allowances.</summary>
    public int Stage { get; init; } = 6;

    /// <summary>The stake level of an online fight, or 0 for a career fight.</summary>
    public int OnlineTier { get; init; }

    public bool IsSweep { get; init; }

    public bool IsTutorial { get; init; }

    public IReadOnlyList<string> Team { get; init; } = ["xizhuang", "mengnan", "nvqiangshou"];

    public int Level { get; init; } = 5;

    /// <summary>What each fighter of the team wears, up to three items.</summary>
    public IReadOnlyList<(int Kind, int Grade)> Items { get; init; } = [];

    /// <summary>Up to three carried consumables.</summary>
    public IReadOnlyList<int> Consumables { get; init; } = [];

    public override string ToString() =>
        FormattableString.Invariant($"seed {Seed}, {(OnlineTier > 0 ? "online tier" : "stage")} {(OnlineTier > 0 ? OnlineTier : Stage)}, ")
        + FormattableString.Invariant($"{string.Join('/', Team)} at level {Level}{(IsSweep ? ", sweep" : "")}{(IsTutorial ? ", tutorial" : "")}");

    /// <summary>Makes these choices in the current run.</summary>
    public void Apply(Game game)
    {
        Preferences.Write(GameStaticData.HELP_STR, IsTutorial ? 0 : 1);
        Game.NormalGameLevel = Stage;
        Game.IsNormalMode = OnlineTier == 0;
        TouchManager.RMB = IsSweep;
        game.LoadCurrentGameAIData();
        if (OnlineTier > 0)
        {
            game.NetEnermyLevel = OnlineTier;
            game.SetNetAI();
        }

        foreach (var (slot, role) in Team.Index())
        {
            game.SetTeamPlayerBase0(slot, role);
            game.SetTeamOnlineBase0(slot, role);
            game.SetRoleLevel(role, Level);
            foreach (var (place, item) in Items.Index())
            {
                game.SetRoleProperty(role, place + 1, item.Kind);
                game.SetRolePropertyLevel(role, place + 1, item.Grade);
            }
        }

        foreach (var (place, consumable) in Consumables.Index())
            game.SetConsumablesUsedIndex(place + 1, consumable);
    }
}
