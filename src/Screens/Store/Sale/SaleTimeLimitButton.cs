using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Sale;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Sale;

/// <summary>The main menu's way to the sale. It starts the sale, counts its day down, and is gone for good when the sale is.</summary>
public sealed class SaleTimeLimitButton : Component
{
    /// <summary>Where the button stands in its parent.</summary>
    public static readonly Vector3 currentPosition = new(-306, 212, 0);

    private static readonly Vector3 Hidden = new(10000, 100000, 0);
    private static readonly string LastPackKey = SaleTimeLimitPanel.GetTimeSaleStr(SalePack.Count);

    private readonly SaleCountdown countdown = new();
    private int clickTime;

    /// <summary>Whether the panel has yet to open by itself in this run.</summary>
    public static ref bool openOnce => ref Run.State<Statics>().OpenOnce;

    public required SaleTimeLimitPanel saleTimeLimitPanel { get; init; }

    public required Label SaleTimeLabel { get; init; }

    private SceneObject SaleTimeLimitPanelGO => saleTimeLimitPanel.Owner;

    private Game game => field ??= MainManager.GetGame();

    public void OpenSalePanel()
    {
        Platform.FlurryLog("LTO", "LTO_click", ++clickTime);
        Preferences.Write(ProfileKeys.SaleOpenings, clickTime);
        saleTimeLimitPanel.UpdateInfo();
        if (!SalePack.Exists(saleTimeLimitPanel.SaleIndex))
            return;
        SaleTimeLimitPanelGO.Active = true;
        SaleTimeLimitPanelGO.LocalPosition = Vector3.Zero;
    }

    protected override void OnFirstFrame()
    {
        if (!game.IsDownloadOver())
        {
            Owner.LocalPosition = Hidden;
            return;
        }

        game.LoadSaleData();
        Owner.LocalPosition = currentPosition;
        clickTime = Saved.Int(ProfileKeys.SaleOpenings);
        if (openOnce && game.GetLastTime(out _, out _, out _))
        {
            openOnce = false;
            OpenSalePanel();
        }
    }

    // The last pack may go as a sale pack or as a gift pack.
    protected override void OnFrame()
    {
        if (!countdown.Show(game, SaleTimeLabel) || Saved.Flag(LastPackKey))
            Owner.Destroy();
    }

    private sealed class Statics
    {
        public bool OpenOnce = true;
    }
}
