using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;

namespace TripleBout.Bots.Monkeys;

/// <summary>One visit of the <see cref="Monkey"/>, from a profile of its own. The same seed and number always give the same visit.</summary>
/// <param name="Number">Counts the outings of a seed from 0.</param>
public sealed record Outing(int Seed, int Number, int Actions = Outing.UsualActions)
{
    public const int UsualActions = 2500;

    /// <summary>More would share their draws with the next seed's.</summary>
    public const int OutingsToASeed = 10_000;

    private static readonly (string Name, Func<PreferenceStore> Make)[] Profiles =
    [
        ("fresh", () => new()),
        ("veteran", SampleProfiles.Veteran),
        ("newcomer", SampleProfiles.Newcomer),
        ("underdog", Underdog),
        ("champion", Champion),
    ];

    /// <summary>This many outings in a row start from every kind of profile.</summary>
    public static int ProfileCount => Profiles.Length;

    /// <summary>Seeds the game's draws and the monkey's.</summary>
    internal int Luck => unchecked((Seed * OutingsToASeed) + Number);

    /// <summary>Shares a seed's actions out among its outings.</summary>
    public static IEnumerable<Outing> Plan(int seed, int actions) =>
        Enumerable.Range(0, (actions + UsualActions - 1) / UsualActions)
            .Select(number => new Outing(seed, number, Math.Min(UsualActions, actions - (number * UsualActions))));

    public override string ToString() => FormattableString.Invariant($"--seed {Seed} --outing {Number} ({Profiles[Number % ProfileCount].Name})");

    internal TestRun Start() => TestRun.Start(options: new() { Seed = Luck, Profile = Profiles[Number % ProfileCount].Make() });

    /// <summary>Deep in the career, but too weak to win and too poor to buy.</summary>
    private static PreferenceStore Underdog()
    {
        var profile = SampleProfiles.Veteran().With(ProfileKeys.Gold, 300).With(ProfileKeys.Gems, 4);
        foreach (var (index, listing) in RoleCatalog.Listings.Index())
            profile.With(ProfileKeys.RoleLevel(listing.Role), index <= Game.FirstPlayRoleNumber ? 1 : 0);
        return profile;
    }

    /// <summary>At the far end of every range: all stages open, fighters at or near their last level, and purses about to overflow.</summary>
    private static PreferenceStore Champion()
    {
        var profile = SampleProfiles.Veteran().With(ProfileKeys.Gold, int.MaxValue - 500).With(ProfileKeys.Gems, int.MaxValue - 500);
        foreach (var (index, listing) in RoleCatalog.Listings.Index())
            profile.With(ProfileKeys.RoleLevel(listing.Role), Game.RoleLevelMax - (index % 2));
        profile.With(ProfileKeys.Liveness, Game.Liveness_Max);
        for (var stage = 1; stage <= Game.LevelNumber; stage++)
            profile.With(ProfileKeys.StageState(stage), Game.GameStar3);
        return profile;
    }
}
