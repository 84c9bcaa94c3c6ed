/*
 * Builds the panel that closes a career fight, for a win and a loss alike. The rewards row and the
 * advice share one panel, and the outcome decides which is seen; the exits come in a won and a
 * lost version too. Most widgets go back to the caller in CareerResultWidgets, while the video
 * button, the stars and the rating card are stored on the fight itself. The team's experience
 * cards fill the lower part.
 */
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Results;
using TripleBout.Scenes.Menus.Rewards;
using TripleBout.Scenes.Menus.Team;
using TripleBout.Screens.Team.Upgrade;

namespace TripleBout.Scenes.FightDisplay.Results;

/// <summary>The result of a career fight: stars, rewards, and the team's experience.</summary>
internal static class CareerResultLayout
{
    private const float TileY = 12;
    /// <summary>
    /// Measured from the row, not the panel: an amount at CaptionY - 2 stands at 12 - 49 = -37 in
    /// the rewards panel, whose lower edge is at -66.
    /// </summary>
    private const float CaptionY = -47;

    private static readonly (string Icon, string Text)[] Advice =
    [
        ("attack", "Tap faster to strike first"), ("team", "Rest hurt fighters: they heal"), ("bag", "Upgrade and equip your team"),
    ];

    public static CareerResultWidgets Build(SceneObject root, GameStaticData fight)
    {
        var frame = new ResultFrame(root, "GameOver");

        var rewards = frame.Owner.AddPanel("Rewards", Look.Panel, 0, 6, 720, 132).Owner;
        // This must be set before AddRewards runs, because the RewardRow built there reads it for
        // Beside.
        fight.NormalVedioGO = rewards.AddMenuButton("DoubleReward", "DOUBLE IT", "film", 286, -4, 112)
            .OnClick(fight.NormalVedioClick).AsVideoButton(Platform.VedioTypeDoubleReward).Owner;
        var widgets = AddRewards(root, rewards, fight, frame);
        AddAdvice(ResultFrame.WhenLost(rewards, "Advice"));
        AddStars(frame.Owner, fight);
        for (var slot = 0; slot < GameStaticData.TeamSize; slot++)
            AddExperience(frame.Owner, slot);

        var exits = frame.AddExits(fight);
        ResultFrame.AddChoice(ResultFrame.WhenWon(exits, "Won"), fight, "NEXT", urgesRetry: false);
        ResultFrame.AddChoice(ResultFrame.WhenLost(exits, "Lost"), fight, "MAP", urgesRetry: true);
        AddRating(frame.Owner, fight);
        return widgets;
    }

    private static void AddStars(SceneObject result, GameStaticData fight)
    {
        // The socket takes the tilt, the shift and the lasting scale, so the tweens on the star
        // inside it can animate scale and alpha without disturbing them.
        foreach (var (index, star) in result.AddStars(0, 98, 58).Index())
        {
            var socket = star.Owner.Parent!;
            // The tilt runs 1, 0, -1. The first star moves 8 units left and turns by 12 degrees,
            // the middle one rises by 4 and grows to 1.15, and the third mirrors the first.
            var tilt = 1 - index;
            socket.LocalPosition += new Vector3(-tilt * 8, tilt == 0 ? 4 : 0, 0);
            socket.LocalScale = new Vector3(tilt == 0 ? 1.15f : 1);
            socket.LocalRotation = Rotation.FromAngles(0, 0, tilt * 12);
            // The stars land one after another, at 0.3, 0.52 and 0.74 seconds. The fade waits for
            // the same delay as the scale, so a star stays unseen until it starts to shrink from
            // three times its size.
            var delay = 0.3f + (index * 0.22f);
            star.Owner.GrowIn(fromScale: 3, delay);
            star.Fade(0, 1, delay, seconds: 0.12f);
            fight.Stars.Add(star.Owner);
        }
    }

    private static CareerResultWidgets AddRewards(SceneObject root, SceneObject panel, GameStaticData fight, ResultFrame frame)
    {
        var row = panel.AddGroup("Row", 0, TileY);
        var (gold, goldLabel) = AddMoney("Gold", "shangdian_jinbi3", "", Look.Gold);
        var (gems, gemsLabel) = AddMoney("Gems", "shangdian_zhuanshi2", " + 3", Look.Gem);
        // As a child of the gems' group, the reason appears and disappears with them.
        gems.AddText("Reason", "FLAWLESS", Look.Tag with { Color = Look.Gem }, 0, 34);

        // The item's frame is hidden with it, so it is a child, and the item is lifted over it.
        var item = row.AddGroup("Place").AddPicture("Item", "E1", size: Look.TileSize);
        item.Depth = 1;
        var itemFrame = item.Owner.AddPicture("Frame", Tiles.ItemFrame(1), size: Look.TileSize);
        var itemName = AddName(item);

        var fighter = row.AddGroup("Place").AddPicture("Fighter", "icon_xizhuang", size: Look.TileSize - 6);
        fighter.Owner.AddPanel("Frame", SpriteNames.FighterFrame(0), 0, 0, Look.TileSize, Look.TileSize);
        fighter.Owner.AddPicture("New", "badge_new", -17, 30);
        var upgrade = fighter.Owner.AddIconButton("Upgrade", "glyph_upgrade", Look.Confirm, 68, 6, 44);
        upgrade.Owner.AddText("Caption", "UPGRADE", Look.Tag, 2, -32);
        UpgradeDialog.Build(root, upgrade, UpgradeFighterButton.PlaceType.Gaming);
        var fighterName = AddName(fighter);
        // The fighter stands last in the list, and its upgrade button reaches 68 + 22 = 90 units
        // to the right of its middle, well beyond its tile.
        row.Add(new RewardRow
        {
            Rewards = [gold, gems, item.Owner, fighter.Owner],
            Step = 130,
            Width = 700,
            LastExtra = 50,
            Beside = fight.NormalVedioGO,
            BesideWidth = 130,
        });
        // ShownWhile puts its watcher on the row's parent, so the watcher is not switched off
        // together with the row it has to show again.
        row.ShownWhile(() => GameStaticData.gameStatus == GameStaticData.GameStatus.Win);
        return new CareerResultWidgets
        {
            gameOver = frame.Owner,
            gameOverIcon = frame.Banner,
            gameOverMoney1 = goldLabel,
            gameOverMoney2 = gemsLabel,
            gameOverGem = gems,
            gameOverEquipment = item,
            gameOverEquipmentLevel = itemFrame,
            gameOverEquipmentName = itemName,
            gameOverRoleReward = fighter,
            gameOverRoleRewardLabel = fighterName,
        };

        static Label AddName(Sprite prize) => prize.Owner.AddParagraph("Name", "", Look.Number with { Size = 13 }, 0, CaptionY - 4, 116, 32);

        (SceneObject Owner, Label Amount) AddMoney(string name, string picture, string amount, Color color)
        {
            // The inner group is returned, not its Place, so hiding a reward leaves the Place
            // itself active.
            var money = row.AddGroup("Place").AddGroup(name);
            money.AddGlow(color.WithAlpha(0.45f), 0, 0, 120);
            money.AddPicture("Picture", picture, size: 92);
            return (money, money.AddText("Amount", amount, Look.Heading with { Size = 22, Color = color }, -3, CaptionY - 2, 118));
        }
    }

    private static void AddAdvice(SceneObject advice)
    {
        foreach (var (index, (icon, text)) in Advice.Index())
        {
            // Three tips 232 apart with texts 220 wide span 2 * 232 + 220 = 684 of the panel's 720
            // units; a fourth would not fit at this step.
            var tip = advice.AddGroup("Tip", Placing.InRow(index, Advice.Length, 232));
            tip.AddPicture("Icon", icon, 0, 12, 60);
            tip.AddText("Text", text, Look.Strong with { Size = 14 }, 0, -36, 220);
        }
    }

    private static void AddExperience(SceneObject result, int slot)
    {
        // The text column lies between the tile, whose right edge is at -75 + 35 = -40, and the
        // card's edge at 118. The bar fills it: its centre is (-32 + 106) / 2 = 37 and its width
        // 138.
        const float Left = -32;
        const float Right = 106;
        var card = result.AddPanel("Experience", Look.Card, Placing.InRow(slot, GameStaticData.TeamSize, 242), -112, 236, 88).Owner;
        var cheer = card.AddPanel("Risen", Look.GoldCard, 0, 0, 236, 88).Owner;
        var tile = card.AddFighterTile("Fighter", "icon_xizhuang", 0, -75, 0, 70);
        var role = card.Add(new OverRole
        {
            Index = slot,
            roleIcon = tile.Picture,
            nameLabel = card.AddText("Name", "", Look.Strong, Left, 25, Right - Left, Anchor.Left),
            levelLabel = card.AddText("Level", "", Look.Heading, Left, 2, Right - Left, Anchor.Left),
            roleExp = card.AddBar("Bar", Look.Sky, (Left + Right) / 2, -24, Right - Left, 20),
            gainLabel = card.AddText("Gain", "", Look.Tag, (Left + Right) / 2, -24),
        });
        // The condition reads role, so the OverRole has to exist first, although the golden panel
        // itself is created before the tile and the texts.
        cheer.PopsUpWhile(() => role.HasRisen, fromScale: 1.25f);
        var arrow = tile.Owner.AddGroup("Arrow", 26, -24).PopsUpWhile(() => role.HasRisen);
        // The parent of the icon is the badge, so the bobbing moves the badge while the pop-up
        // tween scales the arrow group around it.
        arrow.AddPanel("Badge", Look.Confirm.SquareFace, 0, 0, 26, 27).Owner.AddPicture("Icon", "glyph_upgrade", 0, 2, 17).Owner.Parent!.Bob(0, 5);
    }

    /// <summary>It stands beside the banner, so that it never keeps the player from the first rewards.</summary>
    private static void AddRating(SceneObject result, GameStaticData fight)
    {
        // The fight gets the card, not the place around it. The card starts hidden, and its growth
        // from nothing has a delay of 1.2 seconds.
        var card = fight.Rate = result.AddGroup("RatePlace", 272, 118).AddPanel("Rate", Look.Card, 0, 0, 176, 78).Hidden().Owner;
        card.GrowIn(delay: 1.2f);
        card.AddText("Question", "Enjoying the game?", Look.Strong with { Size = 14 }, 0, 20);
        card.AddButton("RateIt", "RATE", Look.Confirm, 42, -14, 80, 32).OnClick(fight.RateClick);
        card.AddButton("NoRate", "LATER", Look.Quiet, -40, -14, 80, 32).OnClick(fight.NoRate);
    }
}
