/*
 * Creates the fight's notices and stores them in the fight's fields, which is how the fight
 * reaches them afterwards. AddFigure makes a label and its rising tween for each of the two
 * figures; the banners and the help are added directly.
 */
using TripleBout.Fight.Flow;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>What the fight tells the player: the damage and life-steal figures, the banners and the tutorial's hints.</summary>
internal static class NoticesLayout
{
    public static void Build(SceneObject root, GameStaticData fight)
    {
        (fight.attackValue, fight.attackTween) = AddFigure(root, "Damage", Look.Banner, 0, fight.AttackTweenOver);
        (fight.suckValue, fight.suckTween) = AddFigure(root, "LifeSteal", Look.Title with { Color = Look.Green }, -120, fight.SuckTweenOver);

        var banners = root.AddGroup("Banners");
        fight.readyBanner = banners.AddText("Ready", "READY", Look.Banner).Owner;
        // Both banners stand at the same point, so this one starts hidden while READY shows.
        fight.fightBanner = banners.AddText("Fight", "FIGHT!", Look.Banner).Hidden().Owner;

        var help = fight.helpTransform = root.AddGroup("Help");
        fight.helpInfo = help.AddText("Text", "Tap the screen to attack.", Look.Title, 0, 170);
        fight.handLeft = help.AddPicture("HandLeft", "hand", -40, -120);
        fight.handRight = help.AddPicture("HandRight", "hand", 40, -120);
        fight.handRight.Alpha = 0;
    }

    private static (Label, Tween) AddFigure(SceneObject root, string name, Lettering style, float x, Action finished)
    {
        // The label is placed at the origin because the tween supplies its position: once enabled,
        // it carries the figure from y = 120 to 160 in half a second, then calls finished.
        var label = root.AddText(name, "", style);
        var rise = new MoveTween { From = new(x, 120, 0), To = new(x, 160, 0), Duration = 0.5f, RealTime = false, Enabled = false, Finished = finished };
        return (label, label.Owner.Add(rise));
    }
}
