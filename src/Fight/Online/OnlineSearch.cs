/*
 * Stages a search of fixed length, reveals the opponents and counts down to the fight. OnFrame
 * starts the SearchAI sequence once IsShouldUpdate is set and the screen is in view. The sequence
 * lowers that flag at its start and raises it again only if the player has left when the countdown
 * ends, so that the next visit searches afresh.
 */
using System.Globalization;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Online;

/// <summary>Plays out the search for an opponent, shows who was found, counts down and starts the fight.</summary>
public sealed class OnlineSearch : Component
{
    private const int SearchSeconds = 6;
    private const int CountdownSeconds = 3;

    private static readonly string[] SearchTexts = [" Searching .", " Searching ..", " Searching ..."];

    private Game game = null!;

    /// <summary>The cameras that show the opponents' models.</summary>
    public required IReadOnlyList<Camera> AiCamera { get; init; }

    public required Label SearchLabel { get; init; }

    /// <summary>The countdown.</summary>
    public required Label daojishi { get; init; }

    public required Label AIPower { get; init; }

    public required SceneObject AITitle { get; init; }

    /// <summary>The spinner.</summary>
    public required SceneObject xuanzhuan { get; init; }

    /// <summary>Whether a search starts as soon as the screen is shown.</summary>
    public bool IsShouldUpdate { get; private set; }

    /// <summary>
    /// Being active is not enough: a screen that has been moved away from the origin counts as
    /// hidden.
    /// </summary>
    private bool IsShown => Owner.IsActiveInScene && Owner.WorldPosition == Vector3.Zero;

    protected override void OnFirstFrame() => (game, IsShouldUpdate) = (MainManager.GetGame(), true);

    protected override void OnFrame()
    {
        if (IsShouldUpdate && IsShown)
        {
            StopSequences();
            StartSequence(SearchAI());
        }
        else if (AITitle.Active && IsShown)
        {
            // Leaving and paying again during the countdown brings other opponents.
            ShowPower();
        }
    }

    private IEnumerable<Wait> SearchAI()
    {
        // Lowered before the first wait, because OnFrame stops and restarts the search on every
        // frame while it is set.
        IsShouldUpdate = false;
        ShowOpponents(false);
        (AIPower.Text, daojishi.Text) = ("Fight Power : ???? ", "");
        for (var second = 0; second < SearchSeconds; second++)
        {
            // The remainder cycles the three texts, one a second: 0, 1, 2, 0, 1, 2.
            SearchLabel.Text = SearchTexts[second % SearchTexts.Length];
            yield return Wait.Seconds(1);
        }

        SearchLabel.Text = "";
        ShowOpponents(true);
        ShowPower();
        for (var left = CountdownSeconds; left > 0; left--)
        {
            daojishi.SetNumber(left);
            yield return Wait.Seconds(1);
        }

        // The player may have left during the countdown, and the fight must not open then.
        if (IsShown)
            SceneLoadMain.Open(SceneLoadMain.Fight);
        else
            (daojishi.Text, IsShouldUpdate) = ("", true);
    }

    private void ShowOpponents(bool areFound)
    {
        (AITitle.Active, xuanzhuan.Active) = (areFound, !areFound);
        foreach (var camera in AiCamera)
            camera.Enabled = areFound;
    }

    private void ShowPower()
    {
        // Formatted on the stack because this runs every frame while the opponents are shown.
        // Caption and number together must fit in 32 characters.
        Span<char> text = stackalloc char[32];
        text.TryWrite(CultureInfo.InvariantCulture, $"{BattleScore.Caption}{BattleScore.PowerOf(BattleScore.OpponentsAttack(game))}", out var length);
        AIPower.SetText(text[..length]);
    }
}
