using TripleBout.Fight.Flow;
using TripleBout.Fight.Results;
using TripleBout.Layouts.Shortcuts;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Layouts.Hud.Results;

/// <summary>What the career and the online result share: the darkened arena, the banner, and the row of ways out.</summary>
internal sealed class ResultFrame
{
    private const int Depth = 50;
    private const float ButtonRow = -196;
    private const float BannerY = 180;
    private const int ConfettiPieces = 36;

    private static readonly Color[] Festive = [Look.Gold, Look.Red, Look.Sky, Look.Green, Look.Gem];

    public ResultFrame(SceneObject root, string name)
    {
        var panel = root.AddOverlay(name, Depth);
        Owner = panel.Owner;
        Owner.Active = false;
        panel.Fade(0, 1, seconds: 0.2f);
        Owner.AddScrim();

        var festivity = WhenWon(Owner, "Festivity");
        festivity.AddShine(Look.Gold.WithAlpha(0.7f), 0, BannerY - 20, 440);
        AddConfetti(festivity);

        // A defeat has no shine, so without this the fighters' heads show through between its banner and the stars below it.
        var shade = WhenLost(Owner, "Shade");
        shade.AddPanel("Glow", "glow", x: 0, y: BannerY - 70, width: 960, height: 360).Tinted(Look.Ink);
        shade.AddPanel("Core", "glow", x: 0, y: BannerY - 80, width: 560, height: 200).Tinted(Look.Ink);
        Banner = Owner.AddPicture("Banner", "jieShu_win", 0, BannerY);
        Banner.Owner.GrowIn(fromScale: 2.2f);
    }

    public SceneObject Owner { get; }

    public Sprite Banner { get; }

    public static SceneObject WhenWon(SceneObject parent, string name) => parent.AddGroup(name).ShownWhile(() => gameStatus == GameStatus.Win);

    public static SceneObject WhenLost(SceneObject parent, string name) => parent.AddGroup(name).ShownWhile(() => gameStatus != GameStatus.Win);

    public static void AddConfetti(SceneObject parent)
    {
        var confetti = parent.AddGroup("Confetti").Add<Confetti>().Owner;
        for (var i = 0; i < ConfettiPieces; i++)
            confetti.AddPanel("Piece", "white", x: 0, y: 0, width: 7, height: 11).Tinted(Festive[i % Festive.Length]);
    }

    /// <summary>A screen's gold button, which Enter presses too, and Space where it goes on from a prize.</summary>
    /// <param name="frame">The window that it stands in, if any.</param>
    public static Button AddWayOn(SceneObject parent, string name, string text, float x, float y, Action handler, Sprite? frame = null, bool prize = false) =>
        parent.AddButton(name, text, Look.Primary, x: x, y: y, width: 190, height: 54).OnClick(handler).Button.AnswersEnter(frame, received: prize);

    /// <summary>The row of buttons, which comes in late so that the fight's last taps do not land on it. The caller adds the right half.</summary>
    public SceneObject AddExits(GameStaticData fight)
    {
        var row = Owner.AddGroup("Exits", 0, ButtonRow);
        row.AddButton("Store", "STORE", Look.Secondary, -290, 0, icon: "store").OnClick(fight.Store);
        row.Add(new Panel()).Fade(0, 1, delay: 0.6f);
        return row;
    }

    /// <summary>Adds the two buttons at the right of the exits. The back key means "Next", whichever of them that is.</summary>
    public static void AddChoice(SceneObject row, GameStaticData fight, string next, bool urgesRetry)
    {
        const float MainX = 266;
        const float OtherX = 94;
        var main = urgesRetry ? AddWayOn(row, "Retry", "RETRY", x: MainX, y: 0, handler: fight.Retry)
            : AddWayOn(row, "Next", next, x: MainX, y: 0, handler: fight.Next);
        var other = urgesRetry
            ? row.AddButton("Next", next, Look.Secondary, OtherX, 0, icon: "map").OnClick(fight.Next)
            : row.AddButton("Retry", "RETRY", Look.Secondary, OtherX, 0, icon: "glyph_retry").OnClick(fight.Retry);
        (urgesRetry ? other.Button : main).AnswersEsc();
    }
}
