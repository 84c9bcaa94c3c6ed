using System.Globalization;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using static TripleBout.Screens.Rewards.Lottery.Choujiang;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>One position of the lottery's ring: a prize, its name, and the light that passes over it.</summary>
public sealed class ChoujingIcon : Component
{
    public const string lightName = "Outline_Spin";

    private static readonly Vector3 LightOff = new(10000, 0, 0);
    private static readonly Vector3 NameOutOfSight = new(0, 200000, 0);

    public required SceneObject PrizePlace;

    private Sprite mLight = null!;
    private Label mLabel = null!;

    public RewardType rewardType { get; private set; }

    /// <summary>A fighter's key, the kind of an item or a consumable, or an amount of money.</summary>
    public string id { get; private set; } = "";

    public int level { get; private set; }

    /// <summary>The <see cref="id"/> of any prize but a fighter.</summary>
    public int Number => int.Parse(id, CultureInfo.InvariantCulture);

    public void Init(Game game, RewardType type, string id, int level)
    {
        (rewardType, this.id, this.level) = (type, id, level);
        var reward = SpawnView(game, PrizePlace);
        var rewardName = reward.RewardName;
        rewardName.Owner.LocalPosition = NameOutOfSight;
        mLabel.Text = type switch
        {
            RewardType.Money1 => "Gold X " + id,
            RewardType.Money2 => "Gem X " + id,
            _ => rewardName.Text,
        };
    }

    /// <summary>Puts a new view of this prize at a parent's origin.</summary>
    public ChoujiangRewardView SpawnView(Game game, SceneObject parent)
    {
        var template = rewardType switch
        {
            RewardType.Role => ChoujiangRole.Template,
            RewardType.Property => ChoujiangProperty.Template,
            RewardType.Consumables => ChoujiangConsumablesReward.Template,
            _ => ChoujiangMoneyReward.Template,
        };
        var view = Templates.Spawn(template, parent).Require<ChoujiangRewardView>();
        view.Owner.Name = FormattableString.Invariant($"Reward_{id}_{level}");
        view.Show(game, this);
        return view;
    }

    public void TurnOn() => (mLight.SpriteName, mLight.Owner.LocalPosition) = (lightName, Vector3.Zero);

    public void TurnOff() => mLight.Owner.LocalPosition = LightOff;

    protected override void OnCreate()
    {
        (mLight, mLabel) = (Owner.Find("Light")!.Require<Sprite>(), Owner.GetBelow<Label>()!);
        TurnOff();
    }
}
