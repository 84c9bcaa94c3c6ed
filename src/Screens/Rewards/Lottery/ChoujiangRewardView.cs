using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>The picture and the name of a lottery prize, on the ring and in the reward panel.</summary>
public abstract class ChoujiangRewardView : Component
{
    protected const string TemplateFolder = "Prefab/UIStoreChoujiang/";

    public required Sprite Icon;
    public required Label RewardName;

    public string Id { get; private set; } = "";

    public int Level { get; private set; }

    public void Show(Game game, ChoujingIcon prize)
    {
        (Id, Level) = (prize.id, prize.level);
        (Icon.SpriteName, RewardName.Text) = Describe(game, prize);
    }

    protected abstract (string Picture, string Name) Describe(Game game, ChoujingIcon prize);
}
