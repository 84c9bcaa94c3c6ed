using TripleBout.Core.Host;

namespace TripleBout.Core.Navigation;

/// <summary>Says why the gold or gem page has opened when a price found the purse too light: the page alone does not say it.</summary>
public static class ShortOfMoney
{
    public static void Tell(bool gems)
    {
        if (gems)
            Notice.Show("Not enough gems", "Get more gems here, then try again.");
        else
            Notice.Show("Not enough gold", "Get more gold here, or win it in fights, then try again.");
    }
}
