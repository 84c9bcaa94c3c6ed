/*
 * Supplies the builders for widgets that are made from templates, each paired with the path that
 * its component names as Template. A builder gets an empty root, adds the pictures and the name,
 * and then adds the component with references to them. AddGlowingIcon and AddName hold what the
 * prize views share.
 */
using TripleBout.Core.State;
using TripleBout.Screens.Rewards.Achievements;
using TripleBout.Screens.Rewards.Lottery;

namespace TripleBout.Layouts.Rewards;

/// <summary>The lottery's four prize views, and the row of the achievements list.</summary>
public static class RewardTemplates
{
    /// <summary>
    /// The list is made anew at each read. A new template needs an entry here beside its builder.
    /// </summary>
    public static IEnumerable<(string Path, Action<SceneObject> Build)> All =>
    [
        (ChoujiangRole.Template, BuildFighter),
        (ChoujiangProperty.Template, BuildItem),
        (ChoujiangConsumablesReward.Template, BuildConsumable),
        (ChoujiangMoneyReward.Template, BuildMoney),
        (AchievementCell.Template, AchievementsLayout.BuildRow),
    ];

    private static void BuildFighter(SceneObject root)
    {
        // Shine and crown share a group, so the component can handle both through Glory. The group
        // comes before the tile, and the crown's depth of 1 lifts it over the tile's picture.
        var glory = root.AddGroup("Glory");
        glory.AddShine(Look.Gold, 0, 0, 150);
        var tile = root.AsFighterTile("", 0);
        var crown = glory.AddPicture("Crown", "crown", 31, 29, 34);
        (crown.Depth, crown.Owner.LocalRotation) = (1, Rotation.FromAngles(0, 0, -24));
        root.Add(new ChoujiangRole { Icon = tile.Picture, Frame = tile.Frame, FrameOf = SpriteNames.FighterFrame, Glory = glory, RewardName = AddName(root) });
    }

    private static void BuildItem(SceneObject root)
    {
        var tile = root.AsItemTile("", 1);
        root.Add(new ChoujiangProperty { Icon = tile.Picture, Frame = tile.Frame, RewardName = AddName(root) });
    }

    private static void BuildConsumable(SceneObject root) =>
        root.Add(new ChoujiangConsumablesReward { Icon = AddGlowingIcon(root, Look.Sky, 76), RewardName = AddName(root) });

    private static void BuildMoney(SceneObject root) =>
        root.Add(new ChoujiangMoneyReward { Icon = AddGlowingIcon(root, Look.Gold, 62), RewardName = AddName(root) });

    private static Sprite AddGlowingIcon(SceneObject root, Color glow, float size)
    {
        // Added before the picture so that it lies behind; at 110 across it shows around icons of
        // 76 and 62.
        root.AddGlow(glow.WithAlpha(0.6f), 0, 0, 110);
        return root.AddPicture("Picture", "", 0, 0, size);
    }

    private static Label AddName(SceneObject root) => root.AddText("Name", "", Look.Title with { Size = 17, Outline = 1.5f });
}
