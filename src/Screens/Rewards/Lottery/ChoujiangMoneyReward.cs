/*
 * Tells gems from gold by the amount alone: 100 equals GemPrize and shows gems, anything else
 * shows coins, so the two prizes must differ in amount.
 */
using TripleBout.Core.State;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>Gold or gems as a lottery prize.</summary>
public sealed class ChoujiangMoneyReward : ChoujiangRewardView
{
    public const string Template = TemplateFolder + "MoneyReward";

    protected override (string Picture, string Name) Describe(Game game, ChoujingIcon prize) =>
        prize.Number == Choujiang.GemPrize ? ("Icon_MainGem", "Cash X" + Id) : ("Icon_MainGold", "Coins X" + Id);
}
