namespace TripleBout.Layouts.Theme;

/// <summary>What draws the eye: red points, speech bubbles and the pointing hand.</summary>
public static class Hints
{
    public const string RedPointPicture = "red_point";

    public static Sprite AddRedPoint(this SceneObject parent, float x, float y, string name = "RedPoint")
    {
        var point = parent.AddPicture(name, RedPointPicture, x, y);
        point.Owner.Pulse(1.18f);
        return point;
    }

    /// <summary>A speech bubble whose tail, on the side given, ends at x, y. Returns its text.</summary>
    public static Label AddBubble(
        this SceneObject parent, string name, string text, float x, float y, float width = 220, float height = 52, Anchor tail = Anchor.Bottom)
    {
        const float TailLength = 11;
        var way = tail.Direction();

        // A corner puts the tail near that end of the top or bottom edge.
        var normal = way.Y == 0 ? way : way with { X = 0 };
        var root = way * new Vector2(width / 2 - (way.Y == 0 ? 0 : 28), height / 2);
        var centre = new Vector2(x, y) - root - normal * TailLength;
        var bubble = parent.AddPanel(name, "bubble", x: centre.X, y: centre.Y, width: width, height: height).Owner;
        var tip = root + normal * 3;
        bubble.AddPicture("Tail", "bubble_tail", tip.X, tip.Y).Owner.LocalRotation =
            Rotation.FromAngles(0, 0, float.RadiansToDegrees(MathF.Atan2(normal.X, -normal.Y)));
        return bubble.AddParagraph("Label", text, Look.Strong with { Size = 14, Color = Look.Night }, x: 0, y: 1, width: width - 20, height: height - 8);
    }

    /// <summary>A hand that keeps tapping at x, y.</summary>
    public static Sprite AddHand(this SceneObject parent, float x, float y, string name = "Hand")
    {
        var hand = parent.AddGroup(name, x, y).AddPicture("Picture", "hand", 6, -29);
        hand.Owner.Bob(5, -9);
        return hand;
    }
}
