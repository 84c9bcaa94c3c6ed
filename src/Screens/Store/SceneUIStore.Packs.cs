using TripleBout.Core.Host;

namespace TripleBout.Screens.Store;

// The buttons of the gem packs (Money2) and the gold packs (Money1). They only ask: the host's confirmation credits a pack.
public sealed partial class SceneUIStore
{
    public void BuyMoney2_1() => Buy(0);

    public void BuyMoney2_2() => Buy(1);

    public void BuyMoney2_3() => Buy(2);

    public void BuyMoney2_4() => Buy(3);

    public void BuyMoney2_5() => Buy(4);

    public void BuyMoney2_6() => Buy(5);

    public void BuyMoney1_1()
    {
        Log.Info(" Buy11");
        Buy(6);
    }

    public void BuyMoney1_2() => Buy(7);

    public void BuyMoney1_3() => Buy(8);

    public void BuyMoney1_4() => Buy(9);

    public void BuyMoney1_5() => Buy(10);

    public void BuyMoney1_6() => Buy(11);

    private static void Buy(int productIndex)
    {
        Platform.CoinIndex = productIndex;
        Platform.Billing();
    }
}
