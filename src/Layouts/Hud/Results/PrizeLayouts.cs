/*
 * Builds the two prize presentations that can cover the career result, a dialog for an item and a
 * full showcase for a fighter. The showcase has two halves that have to be switched on together: a
 * canvas with the backdrop and the stat sheet, and a separate camera that draws the 3D model over
 * it. Feet and UnitsPerMetre tie the halves together, as they place the podium in layout units and
 * the model in metres at the same spot. Everything starts inactive and is handed to the caller in
 * PrizeWidgets. Closing either prize also runs Celebrate.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Results;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Hud.Results;

/// <summary>What is presented in front of the career result: a won item, and in front of that a won fighter in 3D.</summary>
internal static class PrizeLayouts
{
    /// <summary>
    /// One above the fight display's canvas, so the showcase covers it. The showcase camera takes
    /// the next order, which puts the model in front of the backdrop.
    /// </summary>
    private const int ShowcaseOrder = FightDisplayLayout.CanvasOrder + 1;
    /// <summary>
    /// The camera's height is the layout's height divided by this, so one metre covers 175 layout
    /// units. Feet at (-180, -168) thus become about (-1.03, -0.96) metres.
    /// </summary>
    private const float UnitsPerMetre = 175;

    /// <summary>A model's root stands this far above its feet.</summary>
    private const float HipHeight = 1;

    /// <summary>Where the fighter's feet are, in layout units.</summary>
    private static readonly Vector2 Feet = new(-180, -168);

    public static PrizeWidgets Build(SceneObject root, GameStaticData fight)
    {
        var (dialog, item, name, effect) = AddItem(root, fight);
        var (showcase, sheet) = AddShowcase(root, fight);
        var (camera, model) = AddShowcaseCamera();
        return new PrizeWidgets
        {
            GameRewardEquipment = dialog,
            RewardEquipment = item,
            RewardEquipmentName = name,
            RewardEquipmentDes = effect,
            GameRewardCamera = camera,
            GameRewardFather = model,
            GameRewardUI = showcase,
            rewardName = sheet.Name,
            rewardLevel = sheet.Level,
            rewardAttack = sheet.Attack,
            rewardDefence = sheet.Defence,
            rewardHp = sheet.Life,
        };
    }

    /// <summary>The stars came in behind the prize, so they do it again for the player to see.</summary>
    private static void Celebrate(GameStaticData fight)
    {
        // With two fighters alive the first two stars replay, and with none nothing happens. The
        // list is read at the click, so it need not be filled when the dialogs are built. Its
        // stars must carry both tweens, which the career result gives them through GrowIn and
        // Fade.
        foreach (var star in fight.Stars.Take(GameStaticData.alivePlayer))
        {
            star.Require<ScaleTween>().Restart();
            star.Require<AlphaTween>().Restart();
        }
    }

    private static (SceneObject Dialog, Sprite Item, Label Name, Label Effect) AddItem(SceneObject root, GameStaticData fight)
    {
        var dialog = root.AddDialog("RewardEquipment", "NEW ITEM!", 400, 350);
        dialog.Owner.Active = false;
        dialog.Window.AddShine(Look.Gold, 0, 66, 210);
        var item = dialog.Window.AddPicture("Item", "E1", 0, 66, 120);
        item.Owner.Pulse();
        var name = dialog.Window.AddText("Name", "", Look.Title with { Color = Look.Gold }, x: 0, y: -16, width: 360);
        var effect = dialog.Window.AddParagraph("Effect", "", Look.Strong with { Size = 18 }, x: 0, y: -50, width: 350, height: 42);
        dialog.Window.AddText("Where", "It is in your bag: equip it on a fighter.", Look.Note, 0, -82);
        // The second OnClick adds the stars to the handler that AddWayOn has already attached. As
        // a prize button it answers Space as well as Enter.
        ResultFrame.AddWayOn(dialog.Window, "Ok", "OK", x: 0, y: dialog.ButtonRow + 6, handler: fight.EquipmentRewardOkButton, dialog.Frame, prize: true)
            .OnClick(() => Celebrate(fight)).AnswersEsc(dialog.Frame);
        return (dialog.Owner, item, name, effect);
    }

    private static (SceneObject Showcase, (Label Name, Label Level, Label Attack, Label Defence, Label Life) Sheet) AddShowcase(
        SceneObject root, GameStaticData fight)
    {
        var showcase = root.AddGroup("RewardFighter");
        showcase.Active = false;
        showcase.Add(new Canvas { Order = ShowcaseOrder });
        var backdrop = showcase.AddScrim();
        (backdrop.Color, backdrop.BottomColor) = (Color.FromHex("#27359a"), Look.Ink);
        showcase.AddShine(Look.Gold.WithAlpha(0.8f), Feet.X, 20, 560);
        ResultFrame.AddConfetti(showcase);
        showcase.AddPanel("Podium", "podium", x: Feet.X, y: Feet.Y - 10, width: 280, height: 84);

        // Centred at 180, opposite the fighter at -180, so the model, which is drawn over this
        // canvas, does not cover the figures.
        var sheet = showcase.AddPanel("Sheet", Look.Panel, x: 180, y: 20, width: 340, height: 290).Owner;
        sheet.SlideIn(500, 0, delay: 0.1f);
        sheet.AddRibbon("Title", "NEW FIGHTER!", 0, 145, 280);
        var name = sheet.AddText("Name", "", Look.Banner with { Size = 36 }, x: 0, y: 88, width: 310);
        var level = sheet.AddText("Level", "", Look.Title with { Size = 20 }, 0, 50);
        // The rows are 44 high and 50 apart, which leaves 6 units between them.
        var attack = AddStat(Look.Attack, 2);
        var defence = AddStat(Look.Defence, -48);
        var life = AddStat(Look.Life, -98);
        ResultFrame.AddWayOn(showcase, "Ok", "WELCOME!", x: 180, y: -174, handler: fight.CloseGameReward, prize: true).OnClick(() => Celebrate(fight))
            .AnswersEsc();
        return (showcase, (name, level, attack, defence, life));

        Label AddStat(StatStyle stat, float y)
        {
            var row = sheet.AddPanel(stat.Caption, Look.Inset, x: 0, y: y, width: 290, height: 44).Owner;
            row.AddPicture("Icon", stat.Icon, -72, 0, 34);
            return row.AddText("Value", "", Look.Number with { Size = 20, Color = stat.Color }, x: -42, y: 0, width: 0, align: Anchor.Left);
        }
    }

    private static (SceneObject Camera, SceneObject Model) AddShowcaseCamera()
    {
        // Not under the root, since it lives in the 3D scene and not in the layout. The stand and
        // the model are its descendants, so activating this one object brings up all three.
        var camera = new SceneObject("Main Camera Reward") { Active = false };
        camera.Add(new Camera
        {
            Order = ShowcaseOrder + 1,
            LayerMask = Camera.Layers(FightResults.ShowcaseLayer),
            OrthographicHeight = Canvas.LayoutSize.Y / UnitsPerMetre,
            Lighting = new Lighting { FloorHeight = null },
        });

        // The stand leans as the podium is drawn; the holder undoes the offset at which the controller puts the model.
        var stand = camera.AddChild("Stand", new Vector3(Feet / UnitsPerMetre, FightResults.ShowcasePosition.Z));
        // A lean of 9 degrees combined with a turn of 160. The two rotations do not commute, so
        // swapping the factors would tip the fighter another way.
        stand.LocalRotation = Rotation.FromAngles(-9, 0, 0) * Rotation.FromAngles(0, 160, 0);
        // Once the fighter is put at ShowcasePosition inside this holder, the two offsets cancel
        // and (0, 1, 0) remains. Its root is then one metre above the stand, with the feet on the
        // podium.
        var model = stand.AddChild("RewardModel", (Vector3.UnitY * HipHeight) - FightResults.ShowcasePosition);
        var idle = StandInClips.Load("Animations/Menu/" + FightResults.ShowcaseClip);
        // Looped, as the showcase stays open until the player closes it.
        model.Add(new ClipPlayer { DefaultWrap = ClipWrap.Loop }).AddClip(idle);
        return (camera, model);
    }
}
