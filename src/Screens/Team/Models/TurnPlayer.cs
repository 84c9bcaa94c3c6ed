using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Screens.Team.Models;

/// <summary>Lets one finger turn a model by sliding across an upright band of the screen.</summary>
public sealed class TurnPlayer : Component
{
    private const float AsideFrom = 1000;

    /// <summary>Degrees for each pixel.</summary>
    public float xSpeed { get; init; } = -0.15f;

    /// <summary>The band's edges, in tenths of the screen's width.</summary>
    public float left { get; init; }

    public float right { get; init; }

    private float leftLimit => left * Display.Width / 10;

    private float rightLimit => right * Display.Width / 10;

    /// <summary>Turns a model by this frame's movement of a lone finger that is between two limits, in pixels.</summary>
    public static void FollowFinger(SceneObject model, float from, float to, float speed)
    {
        // A screen that was moved aside keeps running, and a finger that carries an icon is only passing by.
        if (model.WorldPosition.X > AsideFrom || DragItem.IsAnyCarried)
            return;
        if (Controls.Fingers is [{ Stage: TouchStage.Moved } finger] && finger.Position.X > from && finger.Position.X < to)
            model.Turn(new Vector3(0, finger.Movement.X * speed, 0));
    }

    protected override void OnFrame() => FollowFinger(Owner, leftLimit, rightLimit, xSpeed);
}
