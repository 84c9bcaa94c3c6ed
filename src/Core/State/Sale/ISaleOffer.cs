namespace TripleBout.Core.State.Sale;

/// <summary>The time-limited sale, as far as the result screens need it. The panel itself belongs to the store.</summary>
public interface ISaleOffer
{
    /// <summary>The pack on offer, 1 to 3; any other value means none.</summary>
    int SaleIndex { get; }

    /// <summary>Chooses the pack to offer and shows it.</summary>
    void UpdateInfo();
}
