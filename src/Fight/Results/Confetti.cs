using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Results;

/// <summary>Flutters the children of its object down the screen, over and over. It draws nothing from the game's dice.</summary>
public sealed class Confetti : Component
{
    // Steps by these fractions spread the pieces evenly, yet in no visible order.
    private const float AcrossStep = 0.618034f;
    private const float DownStep = 0.754878f;
    private const float Sway = 14;
    private const float SecondsToFall = 7;

    private float age;

    protected override void OnFrame()
    {
        age += Clock.RealFrameTime;
        var screen = Canvas.Size + new Vector2(2 * Sway);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var pace = 1 + (i % 4 * 0.2f);
            var flutter = (age * pace * 3) + i;
            var place = new Vector2((i * AcrossStep % 1) - 0.5f, 0.5f - (((i * DownStep) + (age * pace / SecondsToFall)) % 1)) * screen;
            var piece = Owner.Children[i];
            piece.LocalPosition = new Vector3(place.X + (Sway * MathF.Sin(flutter / 2)), place.Y, 0);
            piece.LocalRotation = Rotation.FromAngles(0, 0, flutter * 25);
            piece.LocalScale = new Vector3(1, MathF.Cos(flutter), 1);
        }
    }
}
