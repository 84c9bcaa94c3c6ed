namespace TripleBout.Core.Host;

/// <summary>What a purchase sheet is about.</summary>
public enum HostSheetSubject
{
    None,
    Gems,
    Gold,
    SalePack,
}
