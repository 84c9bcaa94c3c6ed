namespace TripleBout.Engine.Bodies;

/// <summary>An object that receives root motion as a velocity, or by being placed, and meets nothing on its way.</summary>
public sealed class FreeBody : Component
{
    /// <summary>World units a second.</summary>
    public Vector3 Velocity { get; set; }

    public void MoveTo(Vector3 worldPosition) => Owner.WorldPosition = worldPosition;

    protected override void OnAfterFrame() => Owner.WorldPosition += Velocity * Clock.FrameTime;
}
