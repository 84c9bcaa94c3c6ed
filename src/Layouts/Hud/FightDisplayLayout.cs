using TripleBout.Core.State;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Fight.Specials;
using TripleBout.Layouts.Host;
using TripleBout.Layouts.Hud.Results;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Layouts.Store;

namespace TripleBout.Layouts.Hud;

/// <summary>
/// Everything that the player sees and presses over the arena, from the back to the front.
/// The fighters stand between y = -160 and 140, so the display keeps above, below and beside them.
/// </summary>
public static class FightDisplayLayout
{
    public const int CanvasOrder = 10;

    /// <summary>Below the life bars and the stage's crest, which a notice must not hide in the middle of a fight.</summary>
    private const float NoticeTop = 66;

    /// <summary>Builds the display and hands its widgets to the controller, whose creation handler runs once the scene is complete.</summary>
    public static void Build(GameStaticData fight)
    {
        var root = new SceneObject("UI Root");
        root.Add(new Canvas { Order = CanvasOrder });

        var area = root.AddGroup("TouchArea");
        area.Add(new HitArea());
        area.Add(new StretchToFill());
        area.Add(new ShortcutTarget { Shortcut = Shortcut.Attack });
        area.Add(new ShortcutTarget { Shortcut = Shortcut.Guard });
        area.Add(new TouchManager { gameStaticData = fight });

        var hud = root.AddGroup("Hud").ShownWhile(() => !(Game.IsNormalMode ? fight.gameOver : fight.gameOverOnline).Active);
        hud.Add(new NoticeRoom { Top = NoticeTop });
        var (small, big, meters) = SpecialsLayout.Build(hud, fight);
        var aiMeters = LifeBarsLayout.Build(hud, fight, meters);
        CardsLayout.Build(hud, fight);
        var calls = CallsLayout.Build(hud, fight);
        var tutorial = TutorialLayout.Build(hud, fight);
        var miniGames = MiniGamesLayout.Build(hud, fight);
        PauseLayout.AddButton(hud, fight);
        var pause = PauseLayout.Build(root, fight);

        var careerResult = CareerResultLayout.Build(root, fight);
        var onlineResult = OnlineResultLayout.Build(root, fight);
        var prizes = PrizeLayouts.Build(root, fight);
        SaleLayout.BuildInFight(root, fight, onlineResult.gameOverOnline);
        fight.Widgets = new FightWidgets
        {
            Calls = calls,
            Tutorial = tutorial,
            Specials = new SpecialWidgets
            {
                xiaobisha = small,
                dabisha = big,
                skill1 = meters.Small,
                skill2 = meters.Big,
                skill1AI = aiMeters.Small,
                skill2AI = aiMeters.Big,
            },
            MiniGames = miniGames,
            Pause = pause,
            CareerResult = careerResult,
            OnlineResult = onlineResult,
            Prizes = prizes,
        };
    }
}
