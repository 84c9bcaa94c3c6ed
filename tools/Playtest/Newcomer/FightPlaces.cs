using TripleBout.Engine.Widgets;

namespace TripleBout.Playtest.Newcomer;

/// <summary>The boxes, in pixels, of what a newcomer watches in a fight: the two special buttons and the long bar of its fighter's life.</summary>
internal sealed record FightPlaces(Box SmallSpecial, Box BigSpecial, Box Life);
