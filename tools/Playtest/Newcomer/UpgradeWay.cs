namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// The pixels on the way to a fielded fighter's next level: the main menu's team button, the team editor's three seats, its
/// upgrade and done buttons, and the level-up dialog's buy and close buttons. With them the fighters who sit in the seats
/// until someone moves one, since a profile names only the seats that were changed.
/// </summary>
internal sealed record UpgradeWay(
    Vector2 Team, IReadOnlyList<Vector2> Seats, Vector2 Upgrade, Vector2 Done, Vector2 Buy, Vector2 Close, IReadOnlyList<string> Starters);
