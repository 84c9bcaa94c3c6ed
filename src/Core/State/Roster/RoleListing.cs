namespace TripleBout.Core.State.Roster;

/// <summary>One fighter of the <see cref="RoleCatalog"/>. The extra-attack rate is a chance in percent.</summary>
public sealed record RoleListing(string Role, string Name, int GoldPrice, int GemPrice, int ExtraAttackRate = RoleCatalog.DefaultExtraAttackRate);
