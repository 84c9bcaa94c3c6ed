using TripleBout.Core.State.Money;

namespace TripleBout.Core.State;

// The two currencies, which the wallet keeps. Gems spent also count for an achievement.
public sealed partial class Game
{
    public const int InitMoney1 = Wallet.InitMoney1;
    public const int InitMoney2 = Wallet.InitMoney2;
    public const string MONEY_STR_1 = Wallet.MONEY_STR_1;
    public const string MONEY_STR_2 = Wallet.MONEY_STR_2;

    private readonly Wallet wallet = new();

    /// <inheritdoc cref="Wallet.Money1"/>
    public int Money1 => wallet.Money1;

    /// <inheritdoc cref="Wallet.Money2"/>
    public int Money2 => wallet.Money2;

    public void AddMoney1(int number) => wallet.AddMoney1(number);

    public void ReduceMoney1(int number) => wallet.ReduceMoney1(number);

    /// <summary>Only pays: the caller adds the consumables.</summary>
    public void BuyConsumablesUseMoney1(int index, int number) => wallet.PayMoney1((long)number * GetConsumablesPrice(index));

    public void AddMoney2(int number) => wallet.AddMoney2(number);

    public void ReduceMoney2(int number)
    {
        wallet.ReduceMoney2(number);
        GemsSpent.Add(number);
    }

    private void LoadMoney() => wallet.LoadMoney();
}
