/*
 * Builds the screen that ends a career fight, inside the frame that a ResultFrame provides. Build
 * fills it from the top layer of widgets to the exits and returns those that change with the
 * outcome, with their texts mostly empty for the caller to fill. Other pieces are handed over
 * through the fight itself: the video button, the stars and the rating card. Parts that depend on
 * winning or losing are all built once and then shown or hidden by GameStaticData.gameStatus. The
 * video button has to exist before AddRewards runs, because the reward row takes it from the fight
 * at that moment.
 */
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Results;
using TripleBout.Layouts.Rewards;
using TripleBout.Layouts.Team;
using TripleBout.Screens.Team.Upgrade;

namespace TripleBout.Layouts.Hud.Results;

/// <summary>The result of a career fight: stars, rewards, and the team's experience.</summary>
internal static class CareerResultLayout
{
    private const float TileY = 12;
    /// <summary>
    /// Measured from a tile's centre, which is itself at TileY. A name's box reaches down to 12 -
    /// 51 - 16 = -55, which is still inside the panel's lower edge at -66.
    /// </summary>
    private const float CaptionY = -47;

    /// <summary>
    /// Each is a way that wins more fights than a newcomer's. A special starts only against an idle fighter, and taps leave it
    /// none, whereas a guard held against it puts the special off while the plain blows get through.
    /// </summary>
    private static readonly (string Icon, string Text)[] Advice =
    [
        ("strike_special", "Their SPECIAL! lit? Keep hitting"), ("life", "Swap out at half life to heal"), ("team", "Buy levels: TEAM, then UPGRADE"),
    ];

    public static CareerResultWidgets Build(SceneObject root, GameStaticData fight)
    {
        var frame = new ResultFrame(root, "GameOver");

        var rewards = frame.Owner.AddPanel("Rewards", Look.Panel, x: 0, y: 6, width: 720, height: 132).Owner;
        fight.NormalVedioGO = rewards.AddMenuButton("DoubleReward", "DOUBLE IT", "film", x: 286, y: -4, width: 112)
            .OnClick(fight.NormalVedioClick).AsVideoButton(Platform.VedioTypeDoubleReward).Owner;
        var widgets = AddRewards(root, rewards, fight, frame);
        // The advice takes the same panel as the reward row. The row shows on a win and the advice
        // in every other state, so they do not overlap.
        AddAdvice(ResultFrame.WhenLost(rewards, "Advice"));
        AddStars(frame.Owner, fight);
        for (var slot = 0; slot < GameStaticData.TeamSize; slot++)
            AddExperience(frame.Owner, slot);

        var exits = frame.AddExits(fight);
        // Both pairs of buttons are built, and the status shows one of them. After a win NEXT is
        // the gold button and takes Enter and Esc. After a defeat RETRY is the gold one with
        // Enter, and Esc goes to MAP, which calls fight.Next just as NEXT does.
        ResultFrame.AddChoice(ResultFrame.WhenWon(exits, "Won"), fight, "NEXT", urgesRetry: false);
        ResultFrame.AddChoice(ResultFrame.WhenLost(exits, "Lost"), fight, "MAP", urgesRetry: true);
        AddRating(frame.Owner, fight);
        return widgets;
    }

    /// <summary>They hang from the banner's rim, clear of the panel below.</summary>
    private static void AddStars(SceneObject result, GameStaticData fight)
    {
        foreach (var (index, star) in result.AddStars(0, 106, 54).Index())
        {
            // The pose goes on the socket because the star itself is animated by GrowIn, whose
            // scaling would otherwise clash with the larger middle star.
            var socket = star.Owner.Parent!;
            // Gives 1, 0 and -1 for the indexes 0, 1 and 2. The outer stars are turned by 12 and
            // -12 degrees and moved 8 units outwards, and the middle one is raised by 4 and
            // enlarged. Their delays are 0.3, 0.52 and 0.74 seconds.
            var tilt = 1 - index;
            socket.LocalPosition += new Vector3(-tilt * 8, tilt == 0 ? 4 : 0, 0);
            socket.LocalScale = new Vector3(tilt == 0 ? 1.15f : 1);
            socket.LocalRotation = Rotation.FromAngles(0, 0, tilt * 12);
            var delay = 0.3f + (index * 0.22f);
            star.Owner.GrowIn(fromScale: 3, delay);
            star.Fade(0, 1, delay, seconds: 0.12f);
            // The order matters: the prize screens replay the first stars of this list, as many as
            // there are fighters left alive.
            fight.Stars.Add(star.Owner);
        }
    }

    private static CareerResultWidgets AddRewards(SceneObject root, SceneObject panel, GameStaticData fight, ResultFrame frame)
    {
        var row = panel.AddGroup("Row", 0, TileY);
        var (gold, goldLabel) = AddMoney("Gold", "shangdian_jinbi3", "", Look.Gold);
        var (gems, gemsLabel) = AddMoney("Gems", "shangdian_zhuanshi2", " + 3", Look.Gem);
        gems.AddText("Reason", "FLAWLESS", Look.Tag with { Color = Look.Gem }, 0, 34);

        // The item's frame is hidden with it, so it is a child, and the item is lifted over it.
        var item = row.AddGroup("Place").AddPicture("Item", "E1", size: Look.TileSize);
        item.Depth = 1;
        var itemFrame = item.Owner.AddPicture("Frame", Tiles.ItemFrame(1), size: Look.TileSize);
        var itemName = AddName(item);

        // Drawn 6 units smaller than the tile, so that the full-size frame around it shows 3 units
        // beyond the portrait on each side.
        var fighter = row.AddGroup("Place").AddPicture("Fighter", "icon_xizhuang", size: Look.TileSize - 6);
        fighter.Owner.AddPanel("Frame", SpriteNames.FighterFrame(0), x: 0, y: 0, width: Look.TileSize, height: Look.TileSize);
        fighter.Owner.AddPicture("New", "badge_new", -17, 30);
        // The button reaches 68 + 22 = 90 units to the right of the fighter's centre, well past
        // half of the row's step of 130. The fighter is therefore the last entry in Rewards, where
        // no neighbour follows.
        var upgrade = fighter.Owner.AddIconButton("Upgrade", "glyph_upgrade", Look.Confirm, x: 68, y: 6, size: 44);
        upgrade.Owner.AddText("Caption", "UPGRADE", Look.Tag, 2, -32);
        UpgradeDialog.Build(root, upgrade, UpgradeFighterButton.PlaceType.Gaming);
        var fighterName = AddName(fighter);
        row.Add(new RewardRow
        {
            Rewards = [gold, gems, item.Owner, fighter.Owner],
            Step = 130,
            Width = 700,
            LastExtra = 50,
            Beside = fight.NormalVedioGO,
            BesideWidth = 130,
        });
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

        static Label AddName(Sprite prize) =>
            prize.Owner.AddParagraph("Name", "", Look.Number with { Size = 13 }, x: 0, y: CaptionY - 4, width: 116, height: 32);

        (SceneObject Owner, Label Amount) AddMoney(string name, string picture, string amount, Color color)
        {
            // The outer group is the place in the row and the inner one the prize, so the place
            // can be handled apart from what stands in it.
            var money = row.AddGroup("Place").AddGroup(name);
            money.AddGlow(color.WithAlpha(0.45f), 0, 0, 120);
            money.AddPicture("Picture", picture, size: 92);
            return (money, money.AddText("Amount", amount, Look.Heading with { Size = 22, Color = color }, x: -3, y: CaptionY - 2, width: 118));
        }
    }

    private static void AddAdvice(SceneObject advice)
    {
        foreach (var (index, (icon, text)) in Advice.Index())
        {
            // A step of 232 leaves 12 units between texts that are 220 wide.
            var tip = advice.AddGroup("Tip", Placing.InRow(index, Advice.Length, 232));
            tip.AddPicture("Icon", icon, 0, 12, 60);
            tip.AddText("Text", text, Look.Strong with { Size = 14 }, x: 0, y: -36, width: 220);
        }
    }

    private static void AddExperience(SceneObject result, int slot)
    {
        // The bounds of the text column within a card that runs from -118 to 118. The portrait
        // ends at -75 + 35 = -40, so 8 units separate it from the column, and 12 remain at the
        // right.
        const float Left = -32;
        const float Right = 106;
        var card = result.AddPanel("Experience", Look.Card, x: Placing.InRow(slot, GameStaticData.TeamSize, 242), y: -112, width: 236, height: 88).Owner;
        var cheer = card.AddPanel("Risen", Look.GoldCard, x: 0, y: 0, width: 236, height: 88).Owner;
        var tile = card.AddFighterTile("Fighter", "icon_xizhuang", grade: 0, x: -75, y: 0, size: 70);
        var role = card.Add(new OverRole
        {
            Index = slot,
            roleIcon = tile.Picture,
            nameLabel = card.AddText("Name", "", Look.Strong, x: Left, y: 25, width: Right - Left, align: Anchor.Left),
            levelLabel = card.AddText("Level", "", Look.Heading, x: Left, y: 2, width: Right - Left, align: Anchor.Left),
            roleExp = card.AddBar("Bar", Look.Sky, x: (Left + Right) / 2, y: -24, width: Right - Left, height: 20),
            gainLabel = card.AddText("Gain", "", Look.Tag, (Left + Right) / 2, -24),
        });
        // Attached only now because the condition reads role, which did not exist when the gold
        // card was added.
        cheer.PopsUpWhile(() => role.HasRisen, fromScale: 1.25f);
        var arrow = tile.Owner.AddGroup("Arrow", 26, -24).PopsUpWhile(() => role.HasRisen);
        // The parent of the icon is the badge, so the two bob together, while the pop-up effect
        // stays on the group around them.
        arrow.AddPanel("Badge", Look.Confirm.SquareFace, x: 0, y: 0, width: 26, height: 27).Owner.AddPicture("Icon", "glyph_upgrade", 0, 2, 17).Owner.Parent!
            .Bob(0, 5);
    }

    /// <summary>It stands beside the banner, so that it never keeps the player from the first rewards.</summary>
    private static void AddRating(SceneObject result, GameStaticData fight)
    {
        // The card starts hidden, and nothing here shows it. Storing it in fight.Rate is what lets
        // the fight do so.
        var card = fight.Rate = result.AddGroup("RatePlace", 272, 118).AddPanel("Rate", Look.Card, x: 0, y: 0, width: 176, height: 78).Hidden().Owner;
        card.GrowIn(delay: 1.2f);
        card.AddText("Question", "Enjoying the game?", Look.Strong with { Size = 14 }, 0, 20);
        card.AddButton("RateIt", "RATE", Look.Confirm, x: 42, y: -14, width: 80, height: 32).OnClick(fight.RateClick);
        card.AddButton("NoRate", "LATER", Look.Quiet, x: -40, y: -14, width: 80, height: 32).OnClick(fight.NoRate);
    }
}
