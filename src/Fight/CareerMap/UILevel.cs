/*
 * Lays the pages out around the one shown, with earlier pages waiting on the left and later ones
 * on the right. The first frame picks the page from the player's progress and puts every page in
 * its place. After that both arrow handlers go through TurnTo, which slides two pages at once and
 * updates MissionIndex. PlaceOf reads MissionIndex, so its answer depends on whether it is asked
 * before or after that update.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.CareerMap;

/// <summary>Turns the career map's pages, one to a mission. It opens on the page of the last open stage.</summary>
public sealed class UILevel : Component
{
    public const int FIRST_MISSION = 1;
    public const int LEFT_BUTTON = 0;
    public const int RIGHT_BUTTON = 1;
    public const int StagesPerMission = 5;
    /// <summary>
    /// Rounds up, so that a last mission with fewer stages still counts: 48 stages would give 52 /
    /// 5 = 10.
    /// </summary>
    public const int MissionCount = (Game.LevelNumber + StagesPerMission - 1) / StagesPerMission;
    public const float PageDistance = 800;

    private static readonly Vector3 showPosition = new(0, -20, 0);
    private static readonly Vector3 leftPosition = showPosition with { X = -PageDistance };
    private static readonly Vector3 rightPosition = showPosition with { X = PageDistance };

    private List<MoveTween> move = [];

    /// <summary>The pages in order, each with a tween.</summary>
    public required IReadOnlyList<SceneObject> missions { get; init; }

    public required IReadOnlyList<Button> arrowButtons { get; init; }

    /// <summary>The page shown, from 1.</summary>
    public int MissionIndex { get; private set; } = FIRST_MISSION;

    /// <summary>
    /// The division drops the remainder, so stages 1 to 5 give 1 and stage 6 gives 2.
    /// </summary>
    public static int MissionOf(int stage) => (stage - 1) / StagesPerMission + 1;

    public static int[] StagesOf(int mission) => [.. Enumerable.Range(1, Game.LevelNumber).Where(stage => MissionOf(stage) == mission)];

    public static void SetMove(MoveTween tween, Vector3 from, Vector3 to)
    {
        (tween.From, tween.To) = (from, to);
        // Restarting shows the From position at once, so a page that is still sliding jumps there
        // first.
        tween.Restart();
    }

    public void OnRightButtonTouch() => TurnTo(MissionIndex + 1);

    public void OnLeftButtonTouch() => TurnTo(MissionIndex - 1);

    protected override void OnFirstFrame()
    {
        // Init comes first because Reset places the pages by the MissionIndex that it sets.
        Init();
        Reset();
    }

    private void Init()
    {
        MissionIndex = MissionOf(CareerProgress.LastOpenStage(MainManager.GetGame()));
        move = [.. missions.Select(page => page.Require<MoveTween>())];
        ShowArrows();
    }

    private void Reset()
    {
        for (var mission = FIRST_MISSION; mission <= missions.Count; mission++)
            missions[mission - 1].LocalPosition = PlaceOf(mission);
    }

    private void TurnTo(int mission)
    {
        if (mission < FIRST_MISSION || mission > missions.Count)
            return;
        var leaving = MissionIndex;
        // The coming page's place is asked for before MissionIndex changes and the leaving page's
        // after it, so the two move the same way. Going from 2 to 3, page 3 starts at x 800 and
        // page 2 ends at x -800.
        SetMove(move[mission - 1], PlaceOf(mission), showPosition);
        MissionIndex = mission;
        SetMove(move[leaving - 1], showPosition, PlaceOf(leaving));
        ShowArrows();
    }

    private Vector3 PlaceOf(int mission) => mission == MissionIndex ? showPosition : mission < MissionIndex ? leftPosition : rightPosition;

    private void ShowArrows()
    {
        arrowButtons[LEFT_BUTTON].Enabled = MissionIndex > FIRST_MISSION;
        arrowButtons[RIGHT_BUTTON].Enabled = MissionIndex < missions.Count;
    }
}
