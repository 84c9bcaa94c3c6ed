using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Results;

/// <summary>The online result panel: its title, the rank score and the prize.</summary>
public sealed class OnlineResultWidgets
{
    public required SceneObject gameOverOnline { get; init; }

    public required Sprite onlineOverIcon { get; init; }

    public required Label onlineScore { get; init; }

    public required Label onlineTitle { get; init; }

    public required Sprite onlineMoney { get; init; }

    public required Label onlineMoneyNum { get; init; }
}
