namespace TripleBout.Engine.Bodies;

/// <summary>A figure that receives root motion and never sinks below a level floor.</summary>
public sealed class WalkingBody : Component
{
    public float FloorHeight { get; init; }

    public void MoveBy(Vector3 worldDistance)
    {
        var next = Owner.WorldPosition + worldDistance;
        Owner.WorldPosition = next with { Y = MathF.Max(next.Y, FloorHeight) };
    }
}
