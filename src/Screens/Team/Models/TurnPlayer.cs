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

    protected override void OnFrame()
    {
        // A screen that was moved aside keeps running, and a finger that carries an icon is only passing by.
        if (Owner.WorldPosition.X > AsideFrom || DragItem.IsAnyCarried)
            return;
        if (Controls.Fingers is [{ Stage: TouchStage.Moved } finger] && finger.Position.X > leftLimit && finger.Position.X < rightLimit)
            Owner.Turn(new Vector3(0, finger.Movement.X * xSpeed, 0));
    }
}
