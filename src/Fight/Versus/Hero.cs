namespace TripleBout.Fight.Versus;

/// <summary>Marks an object as a fighter on show. It has no behaviour.</summary>
public sealed class Hero : Component;
