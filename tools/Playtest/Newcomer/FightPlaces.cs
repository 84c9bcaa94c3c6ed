using TripleBout.Engine.Widgets;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// The boxes, in the window's pixels, of what a newcomer watches in a fight: the two special buttons, the long bar of its
/// fighter's life, the life bars of the two cards in reserve, and the computer's first meter.
/// </summary>
internal sealed record FightPlaces(Box SmallSpecial, Box BigSpecial, Box Life, Box UpperReserve, Box LowerReserve, Box ComputerMeter);
