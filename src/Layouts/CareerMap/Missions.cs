/*
 * Lists the career's missions in order of number: CareerMapLayout counts them from 1 by their
 * position here and puts the stages of each at its route's points, as offsets within the island's
 * group. A route therefore needs a point for each stage that UILevel.StagesOf gives its mission.
 */
using TripleBout.Fight.CareerMap;

namespace TripleBout.Layouts.CareerMap;

/// <summary>The ten islands of the career. Their pictures are in content/sprites/missions, each with a road along its route.</summary>
internal static class Missions
{
    private static readonly Vector2[] Climb = [new(-250, -20), new(-135, 62), new(-30, -42), new(105, -52), new(232, 18)];
    private static readonly Vector2[] Bend = [new(-245, 58), new(-165, -48), new(-25, -58), new(85, 28), new(228, -22)];
    private static readonly Vector2[] Summit = [new(-235, 10), new(-70, -56), new(170, -26)];

    /// <summary>
    /// Must stay below the route arrays: static initialisers run from top to bottom, so above them
    /// it would capture null routes.
    /// </summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        new("PALM COVE", "mission_cove", Color.FromHex("#23b4e6"), Climb),
        new("BLOSSOM TEMPLE", "mission_temple", Color.FromHex("#3f9ad6"), Bend),
        new("SMUGGLERS' PORT", "mission_port", Color.FromHex("#1f86b8"), Climb),
        new("NEON CITY", "mission_city", Color.FromHex("#33308f"), Bend),
        new("SUNBURNT DUNES", "mission_dunes", Color.FromHex("#1fb5bd"), Climb),
        new("HOWLING WOODS", "mission_woods", Color.FromHex("#24476e"), Bend),
        new("FROST PEAKS", "mission_peaks", Color.FromHex("#3b7fc9"), Climb),
        new("LOST RUINS", "mission_ruins", Color.FromHex("#17968f"), Bend),
        new("EMBER CRATER", "mission_crater", Color.FromHex("#7a2c4a"), Climb),
        new("CHAMPION'S CROWN", "mission_crown", Color.FromHex("#6246c4"), Summit),
    ];
}
