/*
 * Opens for a pack number and grants the contents at once, before anything is animated. A bundle
 * hands out a fighter, three items and gold, and shows them together with the OK button. Any other
 * pack draws one entry, whose picture and name wait in fields while the roulette sequence flips
 * through random pictures, until Determine puts them on screen. The picture lists serve both the
 * draw and the display, so their order must match the ids that the grants use.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Gifts;

/// <summary>Grants a gift pack and shows what it held. A drawn prize is granted first, and then hidden behind a roulette.</summary>
public sealed class DalibaoBuyShow : Component
{
    private const float RouletteStep = 0.1f;

    // A bundle's pictures are its fighter, its gold, and from this place on its items.
    private const int FirstItem = 2;
    private const string GoldPicture = "12_jb";

    private static readonly Vector3 Hidden = new(100000, 0, 0);

    private int currentIndex;
    private int buyIndex;
    private string currentLibaoSpriteStr = "";
    private string prizeName = "";

    /// <summary>Shows a drawn item or consumable.</summary>
    public required Sprite daoju { get; init; }

    /// <summary>Shows a fighter.</summary>
    public required Sprite libaoSprite { get; init; }

    public required Sprite equipment1 { get; init; }

    public required Sprite equipment2 { get; init; }

    public required Sprite equipment3 { get; init; }

    /// <summary>A bundle's gold, with the label for its amount below it.</summary>
    public required Sprite gold { get; init; }

    public required Label DesLabel { get; init; }

    public required Label PrizeName { get; init; }

    public required SceneObject OkButton { get; init; }

    /// <summary>Lets the layout arrange itself for a bundle (true) or for one prize.</summary>
    public required Action<bool> Arrange { get; init; }

    /// <summary>
    /// True from a draw until Determine or Dismiss; the roulette's loop runs only while it holds.
    /// </summary>
    public bool randoming { get; private set; }

    public bool IsOpen => Owner.Active;

    private Game game => field ??= MainManager.GetGame();

    private static IReadOnlyList<string> Equipments => SpriteNames.Items;

    /// <summary>
    /// Keeps the order of GetAllRoles, because DrawPrize uses a picture's place to look up the
    /// fighter there.
    /// </summary>
    private string[] allRoles => [.. game.GetAllRoles().Select(game.GetRoleIconName)];

    /// <summary>
    /// Consumable ids start at 1, so the picture at place 0 belongs to id 1.
    /// </summary>
    private string[] Consumables => [.. Enumerable.Range(1, game.GetCunsumablesTypeNumber()).Select(SpriteNames.Consumable)];

    /// <summary>For each pack, the pictures of what it holds or of all that it can draw.</summary>
    private IReadOnlyList<string>[] Dalibao =>
        field ??= [.. Enumerable.Range(1, GiftBundle.Count).Select(GiftBundle.Of).Select(PicturesOf), allRoles, Equipments, Consumables];

    /// <summary>
    /// Packs count from 1 and the array from 0: pack 1 reads entry 0. Bundles come first, then
    /// fighters, items and consumables.
    /// </summary>
    private IReadOnlyList<string> Pictures => Dalibao[currentIndex - 1];

    public void Show(int pack)
    {
        currentIndex = pack;
        Owner.Active = true;
        Owner.LocalPosition = Vector3.Zero;

        var isBundle = GiftBundle.Exists(pack);
        Arrange(isBundle);
        foreach (var part in new[] { OkButton, equipment1.Owner, equipment2.Owner, equipment3.Owner, gold.Owner })
            part.Active = isBundle;
        DesLabel.Owner.Active = !isBundle;
        DesLabel.Text = isBundle ? "" : "Touch Screen";
        if (isBundle)
            GrantBundle(GiftBundle.Of(pack));
        else
            DrawPrize();
    }

    /// <summary>Stops the roulette on the prize.</summary>
    public void Determine()
    {
        // A second touch after the stop ends here, so the prize sound is not repeated.
        if (!randoming)
            return;
        randoming = false;
        // Ends the roulette before the prize's picture is set, so that no later step overwrites
        // it.
        StopSequences();
        (DesLabel.Text, PrizeName.Text) = ("", prizeName);
        DesLabel.Owner.Active = false;
        libaoSprite.SpriteName = daoju.SpriteName = currentLibaoSpriteStr;
        OkButton.Active = true;
        AudioManager.Instance?.PlayAudioEffect(AudioManager.PrizeSound);
    }

    public void Dismiss()
    {
        randoming = false;
        Owner.Active = false;
        Owner.LocalPosition = Hidden;
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ClaimSound);
    }

    private string[] PicturesOf(GiftBundle bundle) => [game.GetRoleIconName(bundle.Role), GoldPicture, .. bundle.Items.Select(SpriteNames.Item)];

    private void GrantBundle(GiftBundle bundle)
    {
        PrizeName.Text = GrantFighter(bundle.Role);
        (libaoSprite.SpriteName, gold.SpriteName, daoju.SpriteName) = (Pictures[0], Pictures[1], "");
        // Needs three items in the bundle. Place 1 grants Items[1] and shows Pictures[2 + 1],
        // which is the same item's picture.
        foreach (var (place, picture) in new[] { equipment1, equipment2, equipment3 }.Index())
        {
            GrantItem(bundle.Items[place]);
            picture.SpriteName = Pictures[FirstItem + place];
        }

        game.AddMoney1(bundle.Gold);
        gold.Owner.GetBelow<Label>()?.SetNumber(bundle.Gold);
    }

    private void DrawPrize()
    {
        buyIndex = Dice.Roll(0, Pictures.Count);
        currentLibaoSpriteStr = Pictures[buyIndex];
        // Granting comes before the roulette, so dismissing early does not lose the prize. Items
        // and consumables are numbered from 1: a draw of 0 grants id 1.
        prizeName = currentIndex switch
        {
            UIDalibao.FighterPack => GrantFighter(game.GetAllRoles()[buyIndex]),
            UIDalibao.EquipmentPack => GrantItem(buyIndex + 1),
            _ => GrantConsumable(buyIndex + 1),
        };
        PrizeName.Text = "";
        randoming = true;
        StartSequence(Roulette());
    }

    private IEnumerable<Wait> Roulette()
    {
        // Fighters spin in libaoSprite, other prizes in daoju. The unused one is blanked, or a
        // picture from an earlier pack could stay beside the roulette.
        var (shown, cleared) = currentIndex == UIDalibao.FighterPack ? (libaoSprite, daoju) : (daoju, libaoSprite);
        cleared.SpriteName = "";
        while (randoming)
        {
            shown.SpriteName = Pictures[Dice.Roll(0, Pictures.Count)];
            shown.UseNaturalSize();
            yield return Wait.Seconds(RouletteStep);
        }
    }

    // Each grant returns what to call the prize.
    private string GrantFighter(string role)
    {
        // An owned fighter is only named, since setting level 1 again could undo a higher level.
        if (game.IsRoleBought(role))
            return game.GetRoleNameInGame(role) + " (already yours)";
        game.SetRoleLevel(role, 1);
        return game.GetRoleNameInGame(role);
    }

    private string GrantItem(int id)
    {
        game.ChangeEquipmentNumber(1, id, 1);
        MenuSignals.EquipmentTypeChange = true;
        return game.GetPropertyName(id);
    }

    private string GrantConsumable(int id)
    {
        game.AddConsumables(id, 1);
        // Id 1 reads the name at place 0.
        return Game.ConsumablesNames[id - 1];
    }
}
