/*
 * Fills in the main menu's smaller extras: the video button, the credits, the quit dialog and the
 * more-games button. The dialogs are built first, because one UIMoreGame component on the screen's
 * widgets holds both and answers their buttons. The more-games icon has a second component of its
 * own, for its picture and lights.
 */
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Screens.Rewards.MainPanels;
using TripleBout.Screens.Store.Sale;

namespace TripleBout.Layouts.Rewards;

/// <summary>The main menu's video and more-games buttons, its credits and its quit dialog.</summary>
public static class MainPanelsLayout
{
    private const int Lights = 3;

    public static void Build(MenuFrame frame)
    {
        var (screen, buttons) = (frame.Screen(ScreenNames.Main), frame.MainButtons);
        buttons.Video.AsVideoButton(Platform.VedioTypeAddGem);

        var credits = screen.OverModels.AddDialog("CreditsPanel", "CREDITS", 620, 290);
        credits.Window.AddCredits(0, -28);

        var quit = screen.OverModels.AddDialog("QuitPanel", "LEAVING?", 420, 300);
        quit.Window.AddGlow(Look.Blue, 0, 52, 220);
        quit.Window.AddPicture("Team", "team", 0, 56, 116);
        quit.Window.AddText("Question", "Your team will miss you!", Look.Heading with { Size = 21 }, 0, -24);
        quit.Window.AddText("Note", "Your progress is saved.", Look.Body, 0, -52);

        var more = buttons.MoreGames;
        // The sale panel is looked up and not built here, so it must already be below OverModels
        // for this to find it.
        var panels = screen.Widgets.Add(new UIMoreGame
        {
            Main = screen.Widgets,
            QuitPanel = quit.Owner,
            CreditPanel = credits.Owner,
            mRed = more.Owner.AddRedPoint(72, 13).Owner,
            saleTimeLimitPanel = frame.OverModels.GetBelow<SaleTimeLimitPanel>(),
        });
        more.Button.WithSound().OnClick(panels.MoreGame);
        buttons.Credits.OnClick(panels.OpenCredit);
        credits.AddCloseButton().OnClick(panels.CloseCredit);
        buttons.Quit.OnClick(panels.OpenQuit);
        quit.Window.AddButton("Leave", "QUIT", Look.Danger, x: -94, y: quit.ButtonRow, width: 170).OnClick(panels.QuitGame);
        // Enter and Esc both press this one, so neither key leaves the game; that takes the other
        // button. Their badges go to opposite sides when the button is wide enough.
        quit.Window.AddButton("Stay", "PLAY ON", Look.Primary, x: 94, y: quit.ButtonRow, width: 170).OnClick(panels.CloseQuit)
            .Button.AnswersEnter(quit.Frame).AnswersEsc(quit.Frame);

        // The move is relative, so it shifts the icon 4 units left from wherever the button's
        // builder put it.
        more.Icon!.Size = new Vector2(25);
        more.Icon.Owner.LocalPosition -= new Vector3(4, 0, 0);
        // The lights start without a picture, and the component gets them in row order.
        more.Owner.Add(new UIMainMoreGameIcon
        {
            Icon = more.Icon,
            Lights = [.. Enumerable.Range(0, Lights).Select(light => more.Owner.AddPicture("Light", "", Placing.InRow(light, Lights, 10), -15))],
        });
    }
}
