/*
 * Places three fighter stands in a row on the main screen, each with its own RolesLoader, whose
 * index from 0 to 2 matches its place.
 */
using TripleBout.Core.Navigation;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Scenes.Menus;

/// <summary>The main menu.</summary>
public static class MainMenuLayout
{
    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.Main);
        for (var member = 0; member < 3; member++)
            new FighterStand(Placing.InRow(member, 3, 230), -150, 280).Build(frame, screen.Widgets, screen.Models, new RolesLoader { index = member });
    }
}
