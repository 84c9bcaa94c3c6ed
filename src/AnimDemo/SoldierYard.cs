namespace TripleBout.AnimDemo;

/// <summary>Keeps the soldier on the parade ground, since root motion meets no walls.</summary>
public sealed class SoldierYard : Component
{
    public required Vector3 Min { get; init; }

    public required Vector3 Max { get; init; }

    protected override void OnFrame() => Owner.WorldPosition = Vector3.Clamp(Owner.WorldPosition, Min, Max);
}
