using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>A fighter as a lottery prize.</summary>
public sealed class ChoujiangRole : ChoujiangRewardView
{
    public const string Template = TemplateFolder + "RoleReward";

    public required Sprite Frame;

    /// <summary>Marks the top prize.</summary>
    public required SceneObject Glory;

    /// <summary>Names the frame's sprite for a grade.</summary>
    public required Func<int, string> FrameOf;

    protected override (string Picture, string Name) Describe(Game game, ChoujingIcon prize)
    {
        Frame.SpriteName = FrameOf(Level);
        Glory.Active = Level == Game.RoleColorLevelNumber;
        return (game.GetRoleIconName(Id), game.GetRoleNameInGame(Id));
    }
}
