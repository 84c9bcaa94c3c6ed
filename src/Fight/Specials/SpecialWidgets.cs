using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Specials;

/// <summary>The player's two special buttons and the meters of both sides.</summary>
public sealed class SpecialWidgets
{
    public required Button xiaobisha { get; init; }

    public required Button dabisha { get; init; }

    public required Sprite skill1 { get; init; }

    public required Sprite skill2 { get; init; }

    public required Sprite skill1AI { get; init; }

    public required Sprite skill2AI { get; init; }
}
