using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Sale;

namespace TripleBout.Core.State;

// The time-limited sale, whose window keeps its time, and the packs that it hands over.
public sealed partial class Game
{
    public const long One_Minute = SaleWindow.One_Minute;
    public const long One_Hour = SaleWindow.One_Hour;
    public const long One_Day_Seconeds = SaleWindow.One_Day_Seconeds;
    public const long Sale_Last_Time = SaleWindow.Sale_Last_Time;
    public const long Per_Second = SaleWindow.Per_Second;
    public const string Sale_Start_Str = SaleWindow.Sale_Start_Str;

    private readonly SaleWindow sale = new();

    /// <inheritdoc cref="SaleWindow.SaleStartTime"/>
    public long SaleStartTime => sale.SaleStartTime;

    /// <inheritdoc cref="SaleWindow.LastTime"/>
    public long LastTime => sale.LastTime;

    public bool IsSaleIn
    {
        get => sale.IsSaleIn;
        set => sale.IsSaleIn = value;
    }

    /// <inheritdoc cref="SaleWindow.LoadSaleData"/>
    public void LoadSaleData() => sale.LoadSaleData();

    /// <inheritdoc cref="SaleWindow.GetLastTime"/>
    public bool GetLastTime(out int hour, out int minute, out int second) => sale.GetLastTime(out hour, out minute, out second);

    /// <inheritdoc cref="SaleWindow.GetTimeLimitedSaleItem"/>
    public int GetTimeLimitedSaleItem() => sale.GetTimeLimitedSaleItem();

    /// <inheritdoc cref="SaleWindow.GetOfferedSalePack"/>
    public int GetOfferedSalePack() => sale.GetOfferedSalePack();

    /// <summary>Hands over a paid pack and marks it, and the gift pack of its number, as bought. False when it was bought before.</summary>
    public bool GrantSalePack(int number)
    {
        if (!Saved.FirstTime(ProfileKeys.SalePackBought(number)))
            return false;

        var pack = SalePack.Of(number);
        SetRoleLevel(pack.Role, 1);
        foreach (var item in pack.Items)
            ChangeEquipmentNumber(1, item, 1);
        if (pack.InGems)
            AddMoney2(pack.Amount);
        else
            AddMoney1(pack.Amount);

        Saved.SetFlag(ProfileKeys.GiftPackBought(number));
        MenuSignals.EquipmentTypeChange = true;
        return true;
    }
}
