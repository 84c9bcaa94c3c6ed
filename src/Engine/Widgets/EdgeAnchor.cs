namespace TripleBout.Engine.Widgets;

/// <summary>Holds its object at an edge or corner of the screen, given that its parent stands at the centre.</summary>
public sealed class EdgeAnchor : Component
{
    private Vector2 anchoredAt;

    public Anchor Edge { get; init; } = Anchor.Center;

    /// <summary>From the edge, in layout units.</summary>
    public Vector2 Offset { get; init; }

    protected override void OnCreate()
    {
        Owner.LocalPosition = new Vector3(Offset, Owner.LocalPosition.Z);
        OnFrame();
    }

    // It moves by as much as the edge did, so an object that the game has slid or parked stays slid or parked.
    protected override void OnFrame()
    {
        var edge = Edge.Direction() * Canvas.Size / 2;
        if (edge != anchoredAt)
            Owner.LocalPosition += new Vector3(edge - anchoredAt, 0);
        anchoredAt = edge;
    }
}
