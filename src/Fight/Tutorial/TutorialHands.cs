using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Tutorial;

/// <summary>The tutorial places its hands in the 800 x 480 layout; this carries them on to the corner in which a step's buttons really are.</summary>
public sealed class TutorialHands : Component
{
    public required GameStaticData Fight { get; init; }

    /// <summary>By step.</summary>
    public required IReadOnlyList<Pose> Poses { get; init; }

    protected override void OnAfterFrame()
    {
        if (Fight.helpProcess == GameStaticData.HelpProcess.Over)
            return;
        var pose = Poses[(int)Fight.helpProcess];
        Owner.LocalPosition = new Vector3((pose.Corner.Direction() * (Canvas.Size - Canvas.LayoutSize) / 2) + pose.Shift, 0);
        Fight.handLeft.Owner.LocalRotation = Rotation.FromAngles(0, 0, pose.Turn);
    }

    /// <param name="Turn">Degrees anticlockwise from pointing up.</param>
    public readonly record struct Pose(Anchor Corner, Vector2 Shift, float Turn);
}
