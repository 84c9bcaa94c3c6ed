namespace TripleBout.ContentBuilder.Fighters.Tailoring;

/// <summary>Which arm, leg or hand a layer goes on. Everything is drawn for the right side and mirrored for the left.</summary>
public enum Side
{
    Both,
    Right,
    Left,
}
