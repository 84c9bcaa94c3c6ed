/*
 * Shows and hides the quit and credits panels by place alone: the parent's origin means open, a
 * far offset means closed. OnCreate puts both away, OnFirstFrame loads the saved counts, and from
 * then on OnFrame turns a back press into closing one open layer or opening the quit dialog. The
 * buttons and the back key share the same methods, which go through Move for the click sound.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Input;
using TripleBout.Engine.Storage;
using TripleBout.Screens.Store.Sale;

namespace TripleBout.Screens.Rewards.MainPanels;

/// <summary>The main menu's more-games button, its credits, its quit dialog, and what the back key does there.</summary>
public sealed class UIMoreGame : Component
{
    private static readonly Vector3 QuitClosed = new(10000, 0, 0);
    private static readonly Vector3 CreditsClosed = new(2000, 0, 0);
    private static readonly Vector3 RedDotHidden = new(100000, 100000, 0);

    public required SceneObject QuitPanel;
    public required SceneObject CreditPanel;

    /// <summary>The main screen.</summary>
    public required SceneObject Main;

    /// <summary>The more-games button's red dot, shown until its first click ever.</summary>
    public required SceneObject mRed;
    public SaleTimeLimitPanel? saleTimeLimitPanel;

    /// <summary>How often the quit dialog has been opened.</summary>
    public static ref int Ads_view_time => ref Run.State<Statics>().QuitDialogs;

    public void MoreGame()
    {
        Platform.ShowMoreGames();
        mRed.LocalPosition = RedDotHidden;
        // With the stored count held to int.MaxValue - 1, the sum reaches int.MaxValue at most and
        // does not wrap.
        var moreGameClick = Saved.Int(ProfileKeys.MoreGamesClicks, most: int.MaxValue - 1) + 1;
        Preferences.Write(ProfileKeys.MoreGamesClicks, moreGameClick);
        Platform.FlurryLog("View", "More_Games", moreGameClick);
    }

    public void OpenQuit()
    {
        Move(QuitPanel, Vector3.Zero);
        Platform.ShowFullScreenExitSmall();
        // Raised before it is logged, so a saved count of 4 is reported and stored as 5.
        Platform.FlurryLog("View", "Ads_Show", ++Ads_view_time);
        Preferences.Write(ProfileKeys.QuitDialogs, Ads_view_time);
        Platform.HideFeatureView();
    }

    public void CloseQuit()
    {
        Move(QuitPanel, QuitClosed);
        Platform.HideFullScreenSmall();
    }

    public void OpenCredit() => Move(CreditPanel, Vector3.Zero);

    public void CloseCredit() => Move(CreditPanel, CreditsClosed);

    public void QuitGame() => Run.Current.QuitRequested = true;

    protected override void OnCreate() => (QuitPanel.LocalPosition, CreditPanel.LocalPosition) = (QuitClosed, CreditsClosed);

    protected override void OnFirstFrame()
    {
        // The count lives in the run's state, so OpenQuit goes on from the saved number.
        Ads_view_time = Saved.Int(ProfileKeys.QuitDialogs);
        if (Saved.Flag(ProfileKeys.MoreGamesClicks))
            mRed.LocalPosition = RedDotHidden;
    }

    protected override void OnFrame()
    {
        if (!Controls.WasPressed(Controls.Back) || !IsShown(Main))
            return;

        // One press closes one layer, in the order sale panel, quit dialog, credits. A missing
        // sale panel gives null, which is not true, so the check moves on.
        if (saleTimeLimitPanel?.IsShow() == true)
            saleTimeLimitPanel.ClosePanel();
        else if (IsShown(QuitPanel))
            CloseQuit();
        else if (IsShown(CreditPanel))
            CloseCredit();
        else
            OpenQuit();
    }

    /// <summary>
    /// The exact comparison holds because Move opens a panel at precisely Vector3.Zero.
    /// </summary>
    private static bool IsShown(SceneObject panel) => panel.LocalPosition == Vector3.Zero;

    private static void Move(SceneObject panel, Vector3 place)
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        panel.LocalPosition = place;
    }

    private sealed class Statics
    {
        public int QuitDialogs;
    }
}
