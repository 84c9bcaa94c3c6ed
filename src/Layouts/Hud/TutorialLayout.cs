using TripleBout.Fight.Flow;
using TripleBout.Fight.Tutorial;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Layouts.Hud;

/// <summary>The first fight's hints, and the reminder of the two main keys that stays in every fight.</summary>
internal static class TutorialLayout
{
    private const string LetGo = "First let go of [K] or the right mouse button [mouse_right]";

    private static readonly Lettering Keys = Look.Strong with { Size = 14 };

    /// <summary>By step: what to press, and how the hand points.</summary>
    private static readonly (string Keys, TutorialHands.Pose Hand)[] Lessons =
    [
        ("Press [Space] or click [mouse_left] anywhere", new(Anchor.Center, default, 0)),
        ("Hold [K] or hold the right mouse button [mouse_right]", new(Anchor.Center, default, 0)),
        // The hand lies in the gap between the big special and the prompt, which is narrow in a 4:3 window, and points back at it.
        ("Press [U] or [I] or click [mouse_left] a glowing button", new(Anchor.BottomLeft, new(60, 20), 90)),
        // The hand points at the last waiting fighter, below the name of the special that has just been called out.
        ("Press [2] or [3] or click [mouse_left] a waiting fighter", new(Anchor.TopLeft, new(-26, -10), 100)),
    ];

    public static TutorialWidgets Build(SceneObject hud, GameStaticData fight)
    {
        hud.Edge(Anchor.BottomRight).AddKeyLine("Reminder", "[Space] ATTACK [K] GUARD", Look.Tag with { Size = HudParts.SmallestText }, x: -Look.Margin, y: 22, align: Anchor.Right)
            .ShownWhile(() => gameStatus == GameStatus.Running);

        var help = fight.helpTransform = hud.AddGroup("Help");
        var prompt = help.AddPrompt("Prompt");
        var helpInfo = prompt.AddText("Text", "Tap the screen to attack.", Look.Title with { Size = 19 }, x: 0, y: 14, width: 424);
        // A guard that stays up holds back the later steps, so until it is let go the step says that in place of its keys.
        var isGuardHeld = () => fight.helpProcess > HelpProcess.Defence && fight.GetHero(PLAYER_INDEX).FingerNumber > 1;
        foreach (var (step, lesson) in Lessons.Index())
        {
            var page = prompt.AddGroup(((HelpProcess)step).ToString());
            page.AddKeyLine("Keys", lesson.Keys, Keys, 0, -14).ShownWhile(() => !isGuardHeld());
            page.AddPanel("Step", "slant", x: 0, y: 37, width: 96, height: 20).Tinted(Look.Gold).Owner
                .AddText("Label", FormattableString.Invariant($"STEP {step + 1}/{Lessons.Length}"), Look.Primary.Text with { Size = HudParts.SmallestText });
            page.PopsUpWhile(() => (int)fight.helpProcess == step, fromScale: 1.25f);
        }

        prompt.AddKeyLine("LetGo", LetGo, Keys with { Color = Look.Gold }, 0, -14).PopsUpWhile(isGuardHeld, fromScale: 1.25f);
        var (handLeft, handRight) = AddHands(help, fight);
        return new TutorialWidgets { handLeft = handLeft, handRight = handRight, helpInfo = helpInfo };
    }

    private static (Sprite Left, Sprite Right) AddHands(SceneObject help, GameStaticData fight)
    {
        var hands = help.AddGroup("Hands");
        hands.Add(new TutorialHands { Fight = fight, Poses = [.. Lessons.Select(lesson => lesson.Hand)] });
        var tapping = hands.AddGroup("Tapping");
        tapping.Bob(4, -8, 0.3f);
        var left = AddHand("HandLeft", 235);
        var right = AddHand("HandRight", 305);
        right.Alpha = 0;
        return (left, right);

        Sprite AddHand(string name, float x)
        {
            var hand = tapping.AddPicture(name, "hand", x, -60);
            hand.Pivot = Anchor.Top;
            hand.Owner.AddPicture("Touch", "ring", -6, 0, 26).Tinted(Look.Gold).Owner.Pulse(1.5f, 0.3f);
            return hand;
        }
    }
}
