using TripleBout.Core.State;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Scenes.FightDisplay.Results;
using TripleBout.Scenes.Menus.Store;
using TripleBout.Scenes.Shortcuts;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>
/// Everything that the player sees and presses over the arena, from the back to the front.
/// The fighters stand between y = -160 and 140, so the display keeps above, below and beside them.
/// </summary>
public static class FightDisplayLayout
{
    public const int CanvasOrder = 10;

    /// <summary>Builds the display and hands its widgets to the controller.</summary>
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
        SpecialsLayout.Build(hud, fight);
        LifeBarsLayout.Build(hud, fight);
        CardsLayout.Build(hud, fight);
        CallsLayout.Build(hud, fight);
        TutorialLayout.Build(hud, fight);
        MiniGamesLayout.Build(hud, fight);
        PauseLayout.AddButton(hud, fight);
        PauseLayout.Build(root, fight);

        CareerResultLayout.Build(root, fight);
        OnlineResultLayout.Build(root, fight);
        PrizeLayouts.Build(root, fight);
        SaleLayout.BuildInFight(root, fight);
    }
}
