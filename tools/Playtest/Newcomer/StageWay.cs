namespace TripleBout.Playtest.Newcomer;

/// <summary>The pixels of the main menu's career button, of a stage on the career map, and of the fight button before it.</summary>
internal sealed record StageWay(Vector2 Career, Vector2 Stage, Vector2 Fight);
