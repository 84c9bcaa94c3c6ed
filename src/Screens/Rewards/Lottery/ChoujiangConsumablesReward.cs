/*
 * Looks up the picture and the name of a consumable by its number. Numbers count from 1 and the
 * arrays from 0, so number 1 gives "dj_1".
 */
using TripleBout.Core.State;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>A consumable as a lottery prize.</summary>
public sealed class ChoujiangConsumablesReward : ChoujiangRewardView
{
    public const string Template = TemplateFolder + "Reward";

    private static readonly string[] ConsumablesName = ["dj_1", "dj_2", "dj_3", "dj_4", "dj_5", "dj_6"];

    protected override (string Picture, string Name) Describe(Game game, ChoujingIcon prize) =>
        (ConsumablesName[prize.Number - 1], Game.ConsumablesNames[prize.Number - 1]);
}
