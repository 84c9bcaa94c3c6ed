using TripleBout.Engine.Input;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Scenes.Menus.Store;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>Everything that the player sees and presses over the arena, from the back to the front.</summary>
public static class FightDisplayLayout
{
    /// <summary>Builds the display and hands its widgets to the controller.</summary>
    public static void Build(GameStaticData fight)
    {
        var root = new SceneObject("UI Root");
        root.Add(new Canvas { Order = 10 });

        var area = root.AddGroup("TouchArea");
        area.Add(new HitArea());
        area.Add(new StretchToFill());
        area.Add(new ShortcutTarget { Shortcut = Shortcut.Attack });
        area.Add(new ShortcutTarget { Shortcut = Shortcut.Guard });
        area.Add(new TouchManager { gameStaticData = fight });

        CardsLayout.Build(root, fight);
        SpecialsLayout.Build(root, fight);
        NoticesLayout.Build(root, fight);
        MiniGamesLayout.Build(root, fight);
        PauseLayout.Build(root, fight);
        ResultsLayout.Build(root, fight);
        SaleLayout.BuildInFight(root, fight);
    }
}
