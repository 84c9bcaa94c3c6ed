/*
 * Builds four dialogs and stores their widgets in the fight's fields, through which the fight
 * fills and shows them. The career and online results share AddResult for their window and its
 * three buttons; the won item and the won fighter each get a pop-up of their own. The dialogs
 * start inactive. The fighter's pop-up comes with a separate scene object for the model, which is
 * switched on its own.
 */
using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Results;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>The career and online result panels, and the pop-ups for a won item and a won fighter.</summary>
internal static class ResultsLayout
{
    public static void Build(SceneObject root, GameStaticData fight)
    {
        AddCareerResult(root, fight);
        AddOnlineResult(root, fight);
        AddItemPopUp(root, fight);
        AddShowcase(root, fight);
    }

    private static void AddCareerResult(SceneObject root, GameStaticData fight)
    {
        var dialog = AddResult(root, "GameOver", fight);
        var window = dialog.Window;
        fight.gameOver = dialog.Owner;
        fight.gameOverIcon = window.AddPicture("Banner", "jieShu_win", -200, 120);
        // The fight gets the stars' objects rather than their sprites, added to whatever Stars
        // already holds.
        fight.Stars.AddRange(window.AddStars(0, 120, 48).Select(star => star.Owner));
        fight.gameOverMoney1 = window.AddText("Gold", "", Look.Heading, -200, 50);
        fight.gameOverMoney2 = window.AddText("Gems", " + 3", Look.Number, -100, 50);
        // The gem object is the label's own object, so switching it off removes the amount as
        // well. The text is already complete here, unlike the gold's, which starts empty.
        fight.gameOverGem = fight.gameOverMoney2.Owner;
        fight.gameOverEquipment = window.AddPicture("Item", "E1", 60, 50, 56);
        // Frame and name are children of the item's picture, so they move and hide with it; the
        // fighter's name below is attached in the same way.
        fight.gameOverEquipmentLevel = fight.gameOverEquipment.Owner.AddPicture("Frame", "Kuang_1", size: 56);
        fight.gameOverEquipmentName = fight.gameOverEquipment.Owner.AddText("Name", "", Look.Tag, 0, -38);
        fight.gameOverRoleReward = window.AddPicture("Fighter", "icon_xizhuang", 190, 50, 56);
        fight.gameOverRoleRewardLabel = fight.gameOverRoleReward.Owner.AddText("Name", "", Look.Tag, 0, -38);

        for (var slot = 0; slot < GameStaticData.TeamSize; slot++)
        {
            // The cards are centred 170 apart and their bars are 120 wide, which leaves 50 units
            // between neighbouring bars.
            var card = window.AddGroup("Experience", Placing.InRow(slot, GameStaticData.TeamSize, 170), -45);
            card.Add(new OverRole
            {
                Index = slot,
                roleIcon = card.AddPicture("Icon", "icon_xizhuang"),
                roleExp = card.AddBar("Bar", Look.Gold, 0, -44, 120),
                levelLabel = card.AddText("Level", "", Look.Tag, 0, -60),
            });
        }
    }

    private static void AddOnlineResult(SceneObject root, GameStaticData fight)
    {
        var dialog = AddResult(root, "GameOverOnline", fight);
        var window = dialog.Window;
        fight.gameOverOnline = dialog.Owner;
        fight.onlineOverIcon = window.AddPicture("Banner", "jieShu_win", 0, 120);
        fight.onlineTitle = window.AddText("Title", "", Look.Heading, 0, 50);
        fight.onlineScore = window.AddText("Score", "", Look.Heading, 0, 10);
        // Picture and amount are siblings in the window, so hiding one does not hide the other,
        // unlike the gems in the career result.
        fight.onlineMoney = window.AddPicture("Prize", "shangdian_jinbi4", -40, -50, 56);
        fight.onlineMoneyNum = window.AddText("Amount", "", Look.Heading, 40, -50);
    }

    /// <summary>
    /// The caller adds its own content to the returned dialog's window and stores its Owner, which
    /// is what has to be activated to show the result. The buttons call the same three fight
    /// methods for both results.
    /// </summary>
    private static Dialog AddResult(SceneObject root, string name, GameStaticData fight)
    {
        var dialog = root.AddDialog(name, "RESULT", 560, 380);
        dialog.Window.AddButton("Store", "STORE", Look.Secondary, -170, dialog.ButtonRow).OnClick(fight.Store);
        dialog.Window.AddButton("Retry", "RETRY", Look.Secondary, 0, dialog.ButtonRow).OnClick(fight.Retry);
        dialog.Window.AddButton("Next", "NEXT", Look.Primary, 170, dialog.ButtonRow).OnClick(fight.Next);
        dialog.Owner.Active = false;
        return dialog;
    }

    private static void AddItemPopUp(SceneObject root, GameStaticData fight)
    {
        var dialog = root.AddDialog("RewardEquipment", "NEW ITEM", 320, 280);
        // The sprite and the empty texts are only starting values; the fight holds the widgets, so
        // it can set them before it activates GameRewardEquipment.
        fight.RewardEquipment = dialog.Window.AddPicture("Item", "E1", 0, 60);
        fight.RewardEquipmentName = dialog.Window.AddText("Name", "", Look.Heading);
        fight.RewardEquipmentDes = dialog.Window.AddText("Effect", "", Look.Body, 0, -40);
        dialog.Window.AddButton("Ok", "OK", Look.Primary, 0, dialog.ButtonRow).OnClick(fight.EquipmentRewardOkButton);
        fight.GameRewardEquipment = dialog.Owner;
        dialog.Owner.Active = false;
    }

    private static void AddShowcase(SceneObject root, GameStaticData fight)
    {
        // This object is created outside the interface root, 100 units below the origin, and is
        // inactive by itself. Showing a won fighter therefore takes two switches: this one and
        // GameRewardUI.
        fight.GameRewardCamera = new SceneObject("Main Camera Reward") { Active = false, LocalPosition = new Vector3(0, -100, 0) };
        fight.GameRewardFather = fight.GameRewardCamera.AddChild("RewardModel");
        // The clip has to exist under this path, since the exclamation mark only silences the null
        // warning and checks nothing at run time.
        var idle = ResourceStore.Clip("Animations/Menu/" + GameStaticData.ShowcaseClip)!;
        // The player is attached to the parent object for the model and loops by default, so the
        // idle clip does not stop after one pass. No model is added here.
        fight.GameRewardFather.Add(new ClipPlayer { DefaultWrap = ClipWrap.Loop }).AddClip(idle);

        var dialog = root.AddDialog("RewardFighter", "NEW FIGHTER", 320, 280);
        fight.rewardName = dialog.Window.AddText("Name", "", Look.Heading, 0, 80);
        fight.rewardLevel = dialog.Window.AddText("Level", "", Look.Strong, 0, 50);
        fight.rewardAttack = dialog.Window.AddText("Attack", "", Look.Strong, 0, 20);
        fight.rewardDefence = dialog.Window.AddText("Defence", "", Look.Strong, 0, -10);
        fight.rewardHp = dialog.Window.AddText("Life", "", Look.Strong, 0, -40);
        dialog.Window.AddButton("Ok", "OK", Look.Primary, 0, dialog.ButtonRow).OnClick(fight.CloseGameReward);
        fight.GameRewardUI = dialog.Owner;
        dialog.Owner.Active = false;
    }
}
