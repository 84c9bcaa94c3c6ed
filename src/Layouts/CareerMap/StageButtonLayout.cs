/*
 * Builds the widgets of one career stage under a given root and hands them to a UILevelIcon. Build
 * first sorts the stage into boss, milestone or plain, and that choice sets the radius from which
 * the glow, face marker, plate, touch area and badge are measured. The order of adding matters,
 * since later parts are drawn over earlier ones. BuildTemplate is the same build in the
 * one-argument form that GameScenes registers.
 */
using TripleBout.Fight.CareerMap;

namespace TripleBout.Layouts.CareerMap;

/// <summary>A stage's button, with everything that any state of it shows; the button removes what its own state does not.</summary>
public static class StageButtonLayout
{
    private const float StarY = -25;
    private const float TauntSeconds = 3;

    /// <summary>The bosses' kinds and portraits, the one in front last.</summary>
    private static readonly Dictionary<int, (int Type, (string Portrait, float X, float Size)[] Faces)> Bosses = new()
    {
        [10] = (UILevelIcon.Boss_1, [("icon_gedounv", 0, 58)]),
        [20] = (UILevelIcon.Boss_2, [("icon_nancike", 0, 58)]),
        [30] = (UILevelIcon.Boss_3, [("icon_langren", 0, 58)]),
        [48] = (UILevelIcon.Boss_3, [("icon_gedounv", -58, 46), ("icon_nancike", 58, 46), ("icon_langren", 0, 58)]),
    };

    public static void BuildTemplate(SceneObject root) => Build(root, 1);

    public static void Build(SceneObject root, int stage)
    {
        // For a stage without an entry, boss is left at its default, whose Faces is null; the loop
        // over the portraits covers that with an empty list.
        var isBoss = Bosses.TryGetValue(stage, out var boss);
        var isMilestone = UILevelIcon.IsMilestone(stage);
        // A boss entry wins over a milestone for size and Type, but a stage that is both still
        // gets the badge and padlock below.
        var (radius, starY) = isBoss ? (44, UILevelIcon.BossStarY) : (isMilestone ? 37 : 30, StarY);

        var light = root.AddGlow((isBoss ? Look.Red : Look.Gold).WithAlpha(0.5f), 0, 0, radius * 3.6f);
        // The ring spreads from behind the face, so that it never runs over the number plate or the stars.
        var next = AddNextMarker(root, radius);
        var face = root.AddPicture("Face", "xuanGuan_guanQiaWeiJieSuo");
        foreach (var (portrait, x, size) in boss.Faces ?? [])
            root.AddPicture("Portrait", portrait, x, 0, size);

        var plate = root.AddPanel("Plate", Look.Pill, x: 0, y: -radius - 17, width: 40, height: 20).Owner;
        plate.AddText("Stage", $"{stage}", Look.Tag with { Size = 14 });
        var sockets = root.AddGroup("Sockets");
        var stars = new Sprite[UILevelIcon.MaxStar];
        for (var i = 0; i < stars.Length; i++)
        {
            var x = Placing.InRow(i, stars.Length, 21);
            sockets.AddPicture("Socket", "star_empty", x, starY, 24);
            stars[i] = root.AddPicture("Star" + (i + 1), "star", x, StarY, 24);
        }

        // Starts at zero scale, so the bubble shows nothing until it is scaled up, and its origin
        // is at the top of the face.
        var taunt = root.AddOverlay("Taunt", 1).Owner;
        (taunt.LocalPosition, taunt.LocalScale) = (new Vector3(0, radius, 0), Vector3.Zero);
        // Reaches 8 units past the radius on each side: a plain stage's 30 gives a square of 76, a
        // boss's 44 one of 104.
        root.Add(new HitArea { Size = new Vector2(radius * 2 + 16) });
        root.Add(new Button());
        root.Add(new UILevelIcon
        {
            Type = isBoss ? boss.Type : isMilestone ? UILevelIcon.Jingying_ : UILevelIcon.Normal_,
            mSprite = face,
            stars = stars,
            Sockets = sockets,
            YellowLight = light.Owner,
            levelNumber = root.AddText("Number", $"{stage}", Look.Number),
            SmallIcon = isMilestone ? root.AddPicture("Badge", "xuanGuan_jinYingTuBiao", radius - 4, radius - 10) : null,
            Padlock = isMilestone ? root.AddPicture("Padlock", "lock", 0, starY, 30).Owner : null,
            texiao = next,
            Info = taunt,
            infoLabel = taunt.AddBubble("Bubble", "", x: 0, y: 0, width: 200, height: 52),
            InfoTweener = taunt.Add(new PopAndHoldTween { Duration = TauntSeconds, Enabled = false }),
            Refusal = root.Add(new ShakeTween { Duration = 0.45f, Enabled = false }),
        });
    }

    private static SceneObject AddNextMarker(SceneObject root, float radius)
    {
        var marker = root.AddGroup("Next");
        var wave = marker.AddPicture("Wave", "ring", 0, 0, radius * 2).Tinted(Look.Gold);
        wave.Owner.Add(new ScaleTween { To = new Vector3(1.7f), Duration = 1.1f, Easing = Easing.Out, Repeat = TweenRepeat.Loop });
        // Uses the same 1.1 and the same loop as the ScaleTween, so that the ring fades in step
        // with its growth, for a plain stage from 60 to 102 units; changing one alone makes them
        // drift apart.
        wave.Fade(1, 0, 0, 1.1f).Repeat = TweenRepeat.Loop;
        marker.AddPicture("Pin", "map_pin", 0, radius + 20).Owner.Bob(0, 9);
        return marker;
    }
}
