/*
 * Turns the state of the running game into a place name and a list of targets that can be pressed.
 * Look does all the work in a fixed order: it finds the open fight or the menus, renews what is
 * cached for a scene, works out which touch areas can be reached, and then names and counts the
 * place. The targets and the place stay as the last Look left them, so it must run again once the
 * game has stepped.
 */
using System.Text.RegularExpressions;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Fight.Pause;
using TripleBout.Screens.Rewards.Lottery;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Bots.Monkeys;

/// <summary>The monkey's eyes: where the current run is and what can be pressed there. All that it sees goes into the coverage.</summary>
internal sealed partial class Lookout(Coverage coverage)
{
    /// <summary>
    /// Fractions of an area's box, tried in this order: the centre first, then points a tenth in
    /// from each corner.
    /// </summary>
    private static readonly Vector2[] Probes = [new(0.5f), new(0.1f), new(0.9f), new(0.1f, 0.9f), new(0.9f, 0.1f)];

    /// <summary>
    /// Names already worked out by KindOf. Look empties it when the scene changes.
    /// </summary>
    private readonly Dictionary<SceneObject, string> kinds = [];

    /// <summary>The controller of the open fight, if there is one.</summary>
    public GameStaticData? Fight { get; private set; }

    /// <summary>The menu screen that is shown, if any.</summary>
    public string? Screen => Menus?.CurrentScreen;

    /// <summary>Whether the fighters are at it, with no pause or result over them.</summary>
    public bool IsFighting => Fight is { } fight && !fight.IsGameOver() && !FightTime.IsPaused;

    /// <summary>The lottery, which spins on when the store is left.</summary>
    public Choujiang? Wheel { get; private set; }

    public List<Target> Targets { get; } = [];

    public string Place { get; private set; } = "";

    /// <summary>
    /// The online test must come first, as RMB stands for a sweep only in normal mode.
    /// </summary>
    private static string FightKind =>
        !Game.IsNormalMode ? "online" : TouchManager.RMB ? "sweep" : DataRole.IsBossStage(Game.NormalGameLevel) ? "boss" : "career";

    /// <summary>
    /// Needs an open fight, which Look makes sure of. Each type of mini-game becomes a place of its
    /// own.
    /// </summary>
    private string FightState => gameStatus == GameStatus.SmallGame ? Fight!.touchGame.currentGame!.GetType().Name : gameStatus.ToString();

    private SceneManager? Menus { get; set; }

    public void Look()
    {
        var sceneBefore = (Component?)Fight ?? Menus;
        Fight = FindAtTop<GameStaticData>();
        Menus = World.SceneName == SceneLoadMain.Menus ? FindAtTop<SceneManager>() : null;
        // Walking the whole scene is left to arrivals; between them the wheel and the button kinds
        // are kept.
        if (((Component?)Fight ?? Menus) != sceneBefore)
        {
            kinds.Clear();
            Wheel = World.FindAll<Choujiang>().FirstOrDefault();
            World.FindAll<Button>().ForEach(button => coverage.Buttons.Add(KindOf(button.Owner)));
        }

        Targets.Clear();
        var shown = Pointer.ShownAreas();
        for (var i = 0; i < shown.Count; i++)
        {
            if (FindUncoveredPixel(shown, i) is { } pixel)
                Targets.Add(new Target(shown[i].Area.Owner, KindOf(shown[i].Area.Owner), pixel));
        }

        // A won boss fight, for example, is the place "boss Win".
        Place = Fight is null ? Screen ?? World.SceneName : $"{FightKind} {FightState}";
        coverage.Visit(Place);
    }

    private static T? FindAtTop<T>()
        where T : Component => World.Roots.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Later areas lie in front of earlier ones. The walk goes from the front down to the first box
    /// that holds the pixel, and the pixel counts only if that walk gets as far as the area itself.
    /// Null means that all five probes are covered, even if some other spot is free.
    /// </summary>
    private static Vector2? FindUncoveredPixel(List<(HitArea Area, Box Box)> shown, int index)
    {
        foreach (var probe in Probes)
        {
            var pixel = shown[index].Box.PointAt(probe);
            var front = shown.Count - 1;
            while (front > index && !shown[front].Box.Contains(pixel))
                front--;
            if (front == index)
                return pixel;
        }

        return null;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    private string KindOf(SceneObject widget)
    {
        if (kinds.TryGetValue(widget, out var known))
            return known;
        // Digits become "#", so "Row3" and "Row12" are both "Row#" and share one count.
        var name = widget.TemplatePath is { } template ? Path.GetFileName(template) : Numbers().Replace(widget.Name, "#");
        return kinds[widget] = widget.Parent is { Name: not ("Camera" or "UI Root" or "UI On 3D") } parent ? $"{KindOf(parent)}/{name}" : name;
    }
}
