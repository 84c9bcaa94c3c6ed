namespace TripleBout.Engine.Clips;

/// <summary>One bone's local placing at every frame of a motion. A curve that is empty leaves that part of the bone alone.</summary>
public sealed record BoneCurve(string Bone, Quaternion[] Rotations, Vector3[] Positions)
{
    public Quaternion RotationAt(float frame)
    {
        var (from, to, blend) = Span(frame, Rotations.Length);
        return Quaternion.Lerp(Rotations[from], Rotations[to], blend);
    }

    public Vector3 PositionAt(float frame)
    {
        var (from, to, blend) = Span(frame, Positions.Length);
        return Vector3.Lerp(Positions[from], Positions[to], blend);
    }

    private static (int From, int To, float Blend) Span(float frame, int keys)
    {
        var clamped = Math.Clamp(frame, 0, keys - 1);
        var from = (int)clamped;
        return (from, Math.Min(from + 1, keys - 1), clamped - from);
    }
}
