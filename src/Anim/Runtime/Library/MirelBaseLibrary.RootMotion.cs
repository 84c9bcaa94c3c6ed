/*
 * Gathers the movement and rotation of a frame in two accumulators and applies them in
 * ApplyRootMotion, which the library calls after its graphs have updated. The target's walking or
 * free body, if it has one, makes the move in place of a direct change of position.
 */
using TripleBout.Engine.Bodies;

namespace MirelInternal;

// Root motion: what the clips add up during a frame moves the target once, at the end of the update.
public partial class MirelBaseLibrary
{
    private SceneObject? m_oMovementTarget;
    private WalkingBody? m_oMovementCharController;
    private FreeBody? m_oMovementRigidBody;
    private Vector3 m_oMovementAccumulator;
    private Vector3 m_oRotationAccumulator;
    private MirelApplyMovementDelegate? m_oApplyMovementDelegate;

    public SceneObject? MovementTarget
    {
        get => m_oMovementTarget ?? m_oAnimTarget?.Owner;
        // The bodies are looked up once, here, so a body added to the target later is not noticed
        // until the target is set again.
        set => (m_oMovementTarget, m_oMovementCharController, m_oMovementRigidBody) = (value, value?.Get<WalkingBody>(), value?.Get<FreeBody>());
    }

    public Vector3 MovementAccumulator { get => m_oMovementAccumulator; set => m_oMovementAccumulator = value; }

    public Vector3 RotationAccumulator { get => m_oRotationAccumulator; set => m_oRotationAccumulator = value; }

    public MirelApplyMovementDelegate? ApplyMovementDelegate { get => m_oApplyMovementDelegate; set => m_oApplyMovementDelegate = value; }

    internal WalkingBody? MovementCharController => m_oMovementCharController;

    internal SceneObject? MovementTransform => m_oMovementTarget;

    internal FreeBody? MovementRigidBody => m_oMovementRigidBody;

    private void ApplyRootMotion()
    {
        if (MovementTransform is not { } target || (m_oMovementAccumulator == Vector3.Zero && m_oRotationAccumulator == Vector3.Zero))
            return;

        // The turn comes first, and the movement is then taken along the turned axes. Normalizing
        // keeps rounding errors from growing over many frames.
        var turned = Quaternion.Normalize(Rotation.FromAngles(m_oRotationAccumulator) * target.WorldRotation);
        var distance = Vector3.Transform(m_oMovementAccumulator, turned);
        // A delegate that returns true has done the whole move, turn included. With no delegate,
        // or any other answer, the move is made here.
        if (m_oApplyMovementDelegate?.Invoke(distance, m_oRotationAccumulator, target) != true)
        {
            target.WorldRotation = turned;
            if (MovementCharController is { } walker)
                walker.MoveBy(distance);
            else if (MovementRigidBody is { } body)
                body.MoveTo(target.WorldPosition + distance);
            else
                target.WorldPosition += distance;
        }
        // Cleared whoever made the move, or the next frame would apply it again.
        m_oMovementAccumulator = m_oRotationAccumulator = Vector3.Zero;
    }
}
