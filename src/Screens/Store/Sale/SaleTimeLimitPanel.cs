using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Sale;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Sale;

/// <summary>
/// Offers one pack of the time-limited sale, in the menus or after a fight. Once the host confirms the purchase, it grants the pack
/// and shows its contents one by one. What the packs hold is in <see cref="SalePack"/>.
/// </summary>
public sealed class SaleTimeLimitPanel : Component, ISalePanel, ISaleOffer
{
    /// <summary>A pack's product index is this much above its number.</summary>
    private const int ProductIndexBase = 11;

    private static readonly Vector3 HiddenRewards = new(3000, 0, 0);

    private readonly SaleCountdown countdown = new();
    private (string Picture, string Name)[] rewards = [];

    /// <summary>The pack on offer, 1..3; 0 before the first <see cref="UpdateInfo"/>, and past 3 when none is left.</summary>
    public int SaleIndex { get; private set; }

    public int CurrentShowIndex { get; private set; }

    /// <summary>The main menu's button, which goes with the last pack.</summary>
    public SceneObject? timeButton { get; set; }

    /// <summary>The reward view. It stands beside the panel, which is closed by the time that it opens.</summary>
    public required SceneObject BuyShow { get; init; }

    public required Sprite BuyIcon { get; init; }

    public required Label BuyName { get; init; }

    /// <summary>One poster for each pack.</summary>
    public required IReadOnlyList<SceneObject> SaleTextures { get; init; }

    /// <summary>The countdown, whose parent is hidden when a lost fight brings the offer back after the sale's end.</summary>
    public required Label TimeLeft { get; init; }

    /// <summary>The poster that is shown.</summary>
    public SceneObject? saleTexture { get; private set; }

    private Game game => field ??= MainManager.GetGame();

    public static string GetTimeSaleStr(int i) => ProfileKeys.SalePackBought(i);

    public bool IsShow() => Owner.Active;

    public void UpdateInfo()
    {
        SaleIndex = game.GetOfferedSalePack();
        if (!SalePack.Exists(SaleIndex))
        {
            ClosePanel();
            return;
        }

        saleTexture = SaleTextures[SaleIndex - 1];
        foreach (var poster in SaleTextures)
            poster.Active = poster == saleTexture;
    }

    public void BuyButtonClick()
    {
        Platform.CoinIndex = SaleIndex + ProductIndexBase;
        Platform.Billing();
        ClosePanel();
    }

    public void ClosePanel()
    {
        if (IsShow())
            AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        Owner.Active = false;
    }

    public void BuyRole()
    {
        Log.Info("SaleIndex " + SaleIndex);
        if (!game.GrantSalePack(SaleIndex))
            return;
        if (SaleIndex == SalePack.Count)
            timeButton?.Destroy();

        var pack = SalePack.Of(SaleIndex);
        rewards =
        [
            (game.GetRoleIconName(pack.Role), game.GetRoleNameInGame(pack.Role)),
            (pack.MoneyPicture, $"{pack.Amount}"),
            .. pack.Items.Select(id => (SpriteNames.Item(id), game.GetPropertyName(id))),
        ];
        AudioManager.Instance?.PlayAudioEffect(AudioManager.PrizeSound);
        ShowReward(0);
    }

    public void NextBuyShow()
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        ShowReward(CurrentShowIndex + 1);
    }

    protected override void OnFrame() => TimeLeft.Owner.Parent!.Active = countdown.Show(game, TimeLeft);

    private void ShowReward(int step)
    {
        CurrentShowIndex = step;
        BuyShow.Active = step < rewards.Length;
        BuyShow.LocalPosition = BuyShow.Active ? Vector3.Zero : HiddenRewards;
        if (!BuyShow.Active)
            return;
        (BuyIcon.SpriteName, BuyName.Text) = rewards[step];
        BuyIcon.UseNaturalSize();
    }
}
