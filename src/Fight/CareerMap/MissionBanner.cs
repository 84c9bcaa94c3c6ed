/*
 * Compares the map's MissionIndex with the page last shown on every frame, so the map need not
 * report a turn. The sea's colour is mixed each frame, while the texts and the star count are
 * rebuilt only when the page differs.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.CareerMap;

/// <summary>Names the mission that the map shows, counts its stars, and gives the sea its colour.</summary>
public sealed class MissionBanner : Component
{
    private const float SeaChangePerSecond = 7;

    /// <summary>
    /// Starts at 0, which is no page's number, so the first frame fills the texts and gives the sea
    /// its full colour at once.
    /// </summary>
    private int shown;

    public required UILevel Map { get; init; }

    public required IReadOnlyList<Mission> Missions { get; init; }

    public required Label Number { get; init; }

    public required Label Title { get; init; }

    public required Label Stars { get; init; }

    public required Sprite Sea { get; init; }

    protected override void OnFrame()
    {
        var mission = Missions[Map.MissionIndex - 1];
        // At 60 frames a second the share is 7 / 60, about 0.12 of what remains, so the change
        // slows as it nears.
        Sea.Color = Color.Mix(Sea.Color, mission.Sea, shown == 0 ? 1 : SeaChangePerSecond * Clock.RealFrameTime);
        if (shown == Map.MissionIndex)
            return;
        shown = Map.MissionIndex;
        Number.Text = $"MISSION {shown} OF {Missions.Count}";
        Title.Text = mission.Name;
        Stars.Text = CareerProgress.StarTally(MainManager.GetGame(), UILevel.StagesOf(shown));
    }
}
