namespace TripleBout.Core.Debugging;

/// <summary>A marker for development scenes. It clears nothing, so one left in a scene cannot cost a player their profile.</summary>
public sealed class ClearPreferences : Component;
