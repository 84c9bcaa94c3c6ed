/*
 * Builds the screen that ends an online fight: a rank panel on the left, a prize panel on the
 * right and the shared row of exits below. Build returns the labels and pictures that depend on
 * the outcome, and their texts start empty. The rank bar is not among them, since it gets the
 * fight itself and works from that.
 */
using TripleBout.Core.Host;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Results;
using TripleBout.Layouts.Rewards;

namespace TripleBout.Layouts.Hud.Results;

/// <summary>The result of an online fight: the title, the rank score and the prize.</summary>
internal static class OnlineResultLayout
{
    /// <summary>
    /// Both panels span -152 to 112 in height, which keeps them above the exit buttons, whose tops
    /// are at -196 + 27 = -169.
    /// </summary>
    private const float PanelY = -20;
    private const float PanelHeight = 264;

    public static OnlineResultWidgets Build(SceneObject root, GameStaticData fight)
    {
        var frame = new ResultFrame(root, "GameOverOnline");
        var (title, score) = AddRank(frame.Owner.AddPanel("Rank", Look.Panel, x: -144, y: PanelY, width: 432, height: PanelHeight).Owner, fight);
        var (money, amount) = AddPrize(frame.Owner.AddPanel("Prize", Look.Panel, x: 220, y: PanelY, width: 280, height: PanelHeight).Owner, fight);

        var exits = frame.AddExits(fight);
        // Added straight to the row, with no split by outcome as in the career result. Win or
        // lose, NEXT is the gold button and answers both Enter and Esc.
        ResultFrame.AddChoice(exits, fight, "NEXT", urgesRetry: false);
        return new OnlineResultWidgets
        {
            gameOverOnline = frame.Owner,
            onlineOverIcon = frame.Banner,
            onlineTitle = title,
            onlineScore = score,
            onlineMoney = money,
            onlineMoneyNum = amount,
        };
    }

    private static (Label Title, Label Score) AddRank(SceneObject panel, GameStaticData fight)
    {
        panel.AddGlow(Look.Sky.WithAlpha(0.45f), 0, 72, 150);
        panel.AddPicture("Crown", "crown", 0, 72, 92).Owner.GrowIn(delay: 0.2f);
        var title = panel.AddText("Title", "", Look.Banner with { Size = 28, Outline = 2.5f }, x: 0, y: 6, width: 400);
        var score = panel.AddText("Score", "", Look.Title with { Size = 22 }, x: 0, y: -36, width: 400);
        // The bar and the goal text are passed in here rather than returned, so the code that
        // fills the title and score does not have to know of them.
        panel.Add(new RankBar
        {
            Fight = fight,
            Fill = panel.AddBar("Progress", Look.Sky, x: 0, y: -74, width: 340, height: 20),
            Goal = panel.AddText("Goal", "", Look.Strong with { Color = Look.Mist }, 0, -102),
        });
        return (title, score);
    }

    private static (Sprite Money, Label Amount) AddPrize(SceneObject panel, GameStaticData fight)
    {
        panel.AddText("Heading", "PRIZE", Look.Heading, 0, 106);
        // The shine belongs to a win, whereas the money picture below stays in either case. It is
        // added first so that it lies behind the money.
        ResultFrame.WhenWon(panel, "Won").AddShine(Look.Gold, 0, 32, 200);
        var money = panel.AddPicture("Money", "shangdian_jinbi4", 0, 32, 140);
        money.Owner.GrowIn(delay: 0.35f);
        var amount = panel.AddText("Amount", "", Look.Banner with { Size = 36 }, x: -5, y: -46, width: 250);
        fight.OnlineVedioGO = panel.AddButton("MoneyBack", "WATCH TO GET IT", Look.Confirm, x: 0, y: -98, width: 244, icon: "film")
            .OnClick(fight.OnlineVedioClick).AsVideoButton(Platform.VedioTypeBackMoney).Owner;
        return (money, amount);
    }
}
