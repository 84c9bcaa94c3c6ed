using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Money;

/// <summary>The two currencies, each written to the preferences as it changes. Callers check the balance before they spend.</summary>
public sealed class Wallet
{
    public const int InitMoney1 = 1000;
    public const int InitMoney2 = 0;
    public const string MONEY_STR_1 = ProfileKeys.Gold;
    public const string MONEY_STR_2 = ProfileKeys.Gems;

    /// <summary>Gold.</summary>
    public int Money1 { get; private set; }

    /// <summary>Gems.</summary>
    public int Money2 { get; private set; }

    public void AddMoney1(int number) => SaveMoney1(Tally.Add(Money1, number));

    public void ReduceMoney1(int number) => PayMoney1(number);

    /// <summary>Pays a price in gold that may be more than an <see cref="int"/> holds.</summary>
    public void PayMoney1(long price) => SaveMoney1(Spend(Money1, price));

    public void AddMoney2(int number) => Preferences.Write(MONEY_STR_2, Money2 = Tally.Add(Money2, number));

    public void ReduceMoney2(int number) => Preferences.Write(MONEY_STR_2, Money2 = Spend(Money2, number));

    public void LoadMoney()
    {
        // A negative balance is read as spent down to 0, and stays in the profile until the balance next changes.
        Money1 = Saved.Floored(MONEY_STR_1, InitMoney1);
        Money2 = Saved.Floored(MONEY_STR_2, InitMoney2);

        // A new profile shows its opening balance from the start, not only after the first change.
        if (!Preferences.Contains(MONEY_STR_1))
            SaveMoney1(Money1);
    }

    // A balance stops at 0, which would hide a caller that did not check it.
    private static int Spend(int balance, long price)
    {
        if (price > balance)
            Log.Warning(FormattableString.Invariant($"A price of {price} was paid from a balance of {balance}."));
        return Math.Max(0, Tally.Add(balance, -price));
    }

    private void SaveMoney1(int balance) => Preferences.Write(MONEY_STR_1, Money1 = Math.Max(0, balance));
}
