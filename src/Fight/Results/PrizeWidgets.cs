using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Results;

/// <summary>What is presented in front of the career result: the won item's dialog, and the won fighter's showcase.</summary>
public sealed class PrizeWidgets
{
    public required SceneObject GameRewardEquipment { get; init; }

    public required Sprite RewardEquipment { get; init; }

    public required Label RewardEquipmentName { get; init; }

    public required Label RewardEquipmentDes { get; init; }

    /// <summary>The camera that draws the won fighter, the stand that holds the model, and the sheet beside it.</summary>
    public required SceneObject GameRewardCamera { get; init; }

    public required SceneObject GameRewardFather { get; init; }

    public required SceneObject GameRewardUI { get; init; }

    public required Label rewardName { get; init; }

    public required Label rewardAttack { get; init; }

    public required Label rewardDefence { get; init; }

    public required Label rewardHp { get; init; }

    public required Label rewardLevel { get; init; }
}
