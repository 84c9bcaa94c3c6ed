namespace TripleBout.Layouts.Team;

/// <summary>The widgets at the head of a fighter's card.</summary>
internal sealed record FighterCard(Sprite Grade, Label Name, Label Level, Sprite Experience, StatRow Life, StatRow Attack, StatRow Defence);
