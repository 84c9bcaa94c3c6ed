using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Screens.Store.Gifts;

/// <summary>One gift pack on the gift page. Packs 1 to 3 are bundles that are sold once; 4 to 6 each draw one prize.</summary>
public sealed class UIDalibao : Component
{
    public const int Not_Buy = 0;
    public const int Bought = 1;
    public const int FighterPack = 4;
    public const int EquipmentPack = 5;
    public const int ConsumablePack = 6;

    private bool isDisabled;

    /// <summary>In gems, but for the consumable pack, which costs gold.</summary>
    public static IReadOnlyList<int> Price { get; } = [100, 250, 500, 130, 130, 15000];

    public static int[] DalibaoStatus => Run.State<Statics>().DalibaoStatus;

    /// <summary>The pack's number, 1..6.</summary>
    public required int Index { get; init; }

    public required DalibaoBuyShow dalibaoBuyShow { get; init; }

    public required GoStoreForMoney1 goStore { get; init; }

    /// <summary>Shown once a bundle is sold.</summary>
    public SceneObject? SoldMark { get; set; }

    public Cost Cost => new(Price[Index - 1], InGems: Index != ConsumablePack);

    private string BoughtKey => field ??= ProfileKeys.GiftPackBought(Index);

    public void Buy()
    {
        ReadStatus();
        if (isDisabled || dalibaoBuyShow.IsOpen || !Cost.PayOrSendForMore(MainManager.GetGame(), goStore))
            return;

        Preferences.Write(BoughtKey, Bought);
        ReadStatus();
        dalibaoBuyShow.Show(Index);
        if (GiftBundle.Exists(Index))
            Saved.SetFlag(ProfileKeys.SalePackBought(Index));
        AudioManager.Instance?.PlayAudioEffect(Cost.Sound);
        Platform.FlurryLog("Store", "Box_Buy", Index);
        Preferences.Flush();
    }

    // The sale marks a bundle as bought too, and may do so long after this page was first shown.
    protected override void OnFrame() => ReadStatus();

    private void ReadStatus()
    {
        DalibaoStatus[Index - 1] = Saved.Flag(BoughtKey) ? Bought : Not_Buy;
        if (isDisabled || DalibaoStatus[Index - 1] == Not_Buy || !GiftBundle.Exists(Index))
            return;

        isDisabled = true;
        Owner.GetAllBelow<HitArea>().ForEach(area => area.Enabled = false);
        Owner.GetAllBelow<Sprite>().ForEach(sprite => sprite.Greyscale = true);
        SoldMark?.Active = true;
    }

    private sealed class Statics
    {
        public int[] DalibaoStatus { get; } = new int[Price.Count];
    }
}
