/*
 * Builds the picture name of a piece of equipment from its id and picks its frame by level.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>A piece of equipment as a lottery prize.</summary>
public sealed class ChoujiangProperty : ChoujiangRewardView
{
    public const string Template = TemplateFolder + "PropertyReward";

    public required Sprite Frame;

    protected override (string Picture, string Name) Describe(Game game, ChoujingIcon prize)
    {
        // Levels count from 1. Show sets Level and Id before it calls Describe.
        Frame.SpriteName = Game.PropertyFrameBgStr[Level - 1];
        return ("E" + Id, game.GetPropertyName(prize.Number));
    }
}
