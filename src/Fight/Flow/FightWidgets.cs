using TripleBout.Fight.Hud;
using TripleBout.Fight.MiniGames;
using TripleBout.Fight.Results;
using TripleBout.Fight.Specials;
using TripleBout.Fight.Tutorial;

namespace TripleBout.Fight.Flow;

/// <summary>
/// The widgets of the fight's display, which its layout builds after the controller and hands over in one piece.
/// Every member is required, so a widget that the layout forgets fails the build.
/// </summary>
public sealed class FightWidgets
{
    public required CallWidgets Calls { get; init; }

    public required TutorialWidgets Tutorial { get; init; }

    public required SpecialWidgets Specials { get; init; }

    public required TouchGame MiniGames { get; init; }

    /// <summary>Active while the status is <see cref="GameStaticData.GameStatus.Pause"/>.</summary>
    public required SceneObject Pause { get; init; }

    public required CareerResultWidgets CareerResult { get; init; }

    public required OnlineResultWidgets OnlineResult { get; init; }

    public required PrizeWidgets Prizes { get; init; }
}
