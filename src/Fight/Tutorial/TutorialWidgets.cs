using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Tutorial;

/// <summary>The first fight's hint and the two hands that show where to press.</summary>
public sealed class TutorialWidgets
{
    public required Sprite handLeft { get; init; }

    public required Sprite handRight { get; init; }

    public required Label helpInfo { get; init; }
}
