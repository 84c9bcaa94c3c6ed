namespace TripleBout.Bots.Careers;

/// <summary>The blows one side took in a fight, and the life they took in fighters' full lives, kept apart for plain hits and specials.</summary>
public readonly record struct LifeTaken(int PlainHits, float ByPlainHits, int Specials, float BySpecials)
{
    public LifeTaken With(float share, bool isSpecial) => isSpecial
        ? this with { Specials = Specials + 1, BySpecials = BySpecials + share }
        : this with { PlainHits = PlainHits + 1, ByPlainHits = ByPlainHits + share };
}
