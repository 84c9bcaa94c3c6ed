/*
 * Builds four popups whose message text is left to the component added to each one. Every popup
 * takes the same path: AddNotice makes the dialog and an empty label, a component is created
 * around that label, and AddWaysOut ties the buttons to the component's Close. MainMenuLayout has
 * to run earlier, because the refusal popup joins the main screen it creates.
 */
using TripleBout.Core.Downloads;
using TripleBout.Core.Navigation;
using TripleBout.Fight.Online;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.MainMenu;

/// <summary>The popups that say why a way is closed: content still loading, or online play not yet open.</summary>
public static class NoticeLayouts
{
    /// <summary>
    /// Far outside the view, which is 480 units high, so a popup standing here is not seen.
    /// </summary>
    private const float ParkedX = 2000;

    public static void Build(MenuFrame frame)
    {
        AddDownloadPopup(frame, "StoreDownload", label => new StoreButton { label = label });
        AddDownloadPopup(frame, "StageDownload", label => new DownloadForLevel { label = label });
        AddDownloadPopup(frame, "OnlineDownload", label => new NetBattleStatus { label = label });

        var (dialog, text) = AddNotice(frame.Screen(ScreenNames.Main).OverModels, "OnlineRefusal", "ONLINE FIGHT", "globe");
        AddWaysOut(dialog, dialog.Owner.Add(new BuyNewFighter { downloadWord = text }).Close);
    }

    private static void AddDownloadPopup(MenuFrame frame, string name, Func<Label, DownloadPopup> create)
    {
        // Goes on the frame's shared layer, not on one screen's, so the popup is tied to no single
        // screen.
        var (dialog, text) = AddNotice(frame.OverModels, name, "PLEASE WAIT", "hourglass");
        text.FontSize = Look.Heading.Size;
        AddWaysOut(dialog, dialog.Owner.Add(create(text)).Close);
    }

    private static (Dialog Dialog, Label Text) AddNotice(SceneObject parent, string name, string title, string icon)
    {
        var dialog = parent.AddGroup(name, ParkedX).AsDialog(title, 480, 230, Look.HintDepth);
        dialog.Window.AddGlow(Look.Sky.WithAlpha(0.6f), -166, 16, 140);
        dialog.Window.AddPicture("Icon", icon, -166, 16, 84).Owner.Pulse();
        return (dialog, dialog.Window.AddParagraph("Text", "", Look.Strong, x: -104, y: 16, width: 320, height: 110, align: Anchor.Left));
    }

    /// <summary>
    /// The corner button, OK and the Enter key all run the same close action, so no way out skips
    /// the component's own closing.
    /// </summary>
    private static void AddWaysOut(Dialog dialog, Action close)
    {
        dialog.AddCloseButton().OnClick(close);
        dialog.Window.AddButton("Ok", "OK", Look.Primary, 0, dialog.ButtonRow).OnClick(close).Button.AnswersEnter(dialog.Frame);
    }
}
