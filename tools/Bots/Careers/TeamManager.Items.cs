using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Bots.Careers;

// Equipment, and the supplies that are carried into a hard fight.
internal sealed partial class TeamManager
{
    /// <summary>The consumable that adds life, which is the most help for its price.</summary>
    private const int Potion = 2;

    private const int ItemSlots = 3;

    /// <summary>The consumables in the order in which it reaches for them.</summary>
    private static readonly int[] FavouriteSupplies = [Potion, 1, 4, 5, 3];

    public void BuySupplies()
    {
        while (!isFrugal && FavouriteSupplies.Sum(Game.GetConsumablesNumber) < Game.ConsumablesInGameNumber && Game.Money1 >= Game.GetConsumablesPrice(Potion))
        {
            hand.Open(ScreenNames.Store, "Store");
            hand.Press("Button" + ScreenNames.StoreSupplies);
            hand.Press("Shelf/Property" + Potion);
            var before = Game.GetConsumablesNumber(Potion);
            hand.Press($"{ScreenNames.StoreSupplies}/Detail/Buy");
            if (Game.GetConsumablesNumber(Potion) == before)
                throw new TestRunFailure("The store sold no potion.");
        }
    }

    /// <summary>Fills the carried slots, on the screen before a fight.</summary>
    public void CarrySupplies()
    {
        var stock = FavouriteSupplies.SelectMany(kind => Enumerable.Repeat(kind, Game.GetConsumablesNumber(kind))).ToList();
        if (stock.Count > 0)
            hand.Press("Carried/Slot1");
        foreach (var kind in stock.Take(Game.ConsumablesInGameNumber))
            hand.Press($"Tray/Stock{kind}/Frame/icon{kind}");
    }

    /// <summary>When an item is idle, takes everything off, combines the pairs and deals the best out to the team.</summary>
    private void DealItems()
    {
        var wearers = Game.GetAllRoles().Where(role => WornSlots(role).Any()).ToList();
        var hasRoom = Team.Exists(role => WornSlots(role).Count() < ItemSlots);
        if (!wearers.Except(Team).Any() && !(hasRoom && Bag().Any()))
            return;

        hand.Open(ScreenNames.Package, "Fighters");
        hand.Press("Button" + ScreenNames.PackageEquipment);
        foreach (var role in wearers)
        {
            SelectWearer(role);
            foreach (var slot in WornSlots(role).ToList())
                hand.Drag(hand.Run.Find($"{ScreenNames.PackageEquipment}/Slot{slot}").GetBelow<EquipmentIcon>()!.Owner, "Bag");
        }

        while (Bag().FirstOrDefault(item => IconOf(item).Require<EquipmentIcon>().IsCanCombine()) is { Kind: > 0 } pair)
        {
            hand.Press(IconOf(pair));
            hand.Press("Combine");
            hand.Press("Combined/Window/Ok");
        }

        foreach (var (index, item) in Bag().Take(Team.Count * ItemSlots).ToList().Index())
        {
            SelectWearer(Team[index % Team.Count]);
            hand.Drag(IconOf(item), $"{ScreenNames.PackageEquipment}/Slot{(index / Team.Count) + 1}");
        }
    }

    private static SceneObject IconOf((int Grade, int Kind) item) =>
        MenuHand.Shown<EquipmentIcon>(icon => !icon.IsEquipped && (icon.Level, icon.Index) == item);

    private void SelectWearer(string role) => hand.Press(MenuHand.Shown<HeroIcon>(icon => icon.HeroName == role));

    private IEnumerable<int> WornSlots(string role) => Enumerable.Range(1, ItemSlots).Where(slot => Game.GetRoleProperty(role, slot) > 0);

    /// <summary>Each copy of each item in the bag, the best grade first.</summary>
    private IEnumerable<(int Grade, int Kind)> Bag() =>
        from grade in Enumerable.Range(1, Game.PropertyGradeNumber).Reverse()
        from kind in Enumerable.Range(1, Game.PropertyTypeNumber)
        from copy in Enumerable.Range(0, Game.GetPropertyNumber(grade, kind))
        select (grade, kind);
}
