namespace TripleBout.Screens.Team.Bag;

/// <summary>Marks the bag's drag hint.</summary>
public sealed class EquipmentHelp : Component;
