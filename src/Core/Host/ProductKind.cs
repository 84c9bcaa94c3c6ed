namespace TripleBout.Core.Host;

/// <summary>What a confirmed purchase grants.</summary>
public enum ProductKind
{
    Gems,
    Gold,
    SalePack,
}
