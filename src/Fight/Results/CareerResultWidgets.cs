using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Results;

/// <summary>The career result panel and the rewards that it shows.</summary>
public sealed class CareerResultWidgets
{
    public required SceneObject gameOver { get; init; }

    public required Sprite gameOverIcon { get; init; }

    public required Label gameOverMoney1 { get; init; }

    public required Label gameOverMoney2 { get; init; }

    public required SceneObject gameOverGem { get; init; }

    /// <summary>The item that dropped, its frame and its name.</summary>
    public required Sprite gameOverEquipment { get; init; }

    public required Sprite gameOverEquipmentLevel { get; init; }

    public required Label gameOverEquipmentName { get; init; }

    /// <summary>The fighter who joined, and their name.</summary>
    public required Sprite gameOverRoleReward { get; init; }

    public required Label gameOverRoleRewardLabel { get; init; }
}
