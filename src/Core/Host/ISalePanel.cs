namespace TripleBout.Core.Host;

/// <summary>The panel of the time-limited sale, as the host bridge sees it.</summary>
public interface ISalePanel
{
    /// <summary>The pack on offer, 1 to 3; any other number means none.</summary>
    int SaleIndex { get; }

    /// <summary>Grants the pack on offer and shows what it held.</summary>
    void BuyRole();
}
