/*
 * Keeps an object's placing relative to its parent and derives its placing in the world from that.
 * The local setters mark the cached world matrix stale through Invalidate, and WorldMatrix
 * rebuilds it on the next read, parents first. World setters convert back to local values, so only
 * the local ones are stored.
 */
namespace TripleBout.Engine.Objects;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    /// <summary>
    /// While this is true, it is true for the whole subtree: reading a child's matrix refreshes its
    /// ancestors first, and Invalidate marks downwards.
    /// </summary>
    private bool isWorldMatrixStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldMatrixStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scaling and rotating, so neither affects the position: unrotated, with
                // scale 2 and position 5, local point 1 lands at 7 in the parent.
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isWorldMatrixStale = false;
            }

            return worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        // A quaternion product applies its right factor first, the reverse of the matrix product
        // above.
        get => Parent is null ? LocalRotation : Parent.WorldRotation * LocalRotation;
        // Takes the parent's turn off again: 120 degrees about y under a parent turned by 90 is
        // stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>The object's own +z axis, in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Moves the object along its own axes.</summary>
    public void Move(Vector3 distance) => WorldPosition += Vector3.Transform(distance, WorldRotation);

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotation.FromAngles(degrees));

    /// <summary>
    /// SetParent calls this after linking to the new parent, with the matrix read before. World x 5
    /// under an unturned, unscaled parent at 3 becomes local 2. If the parent cannot be inverted or
    /// the result not decomposed, the local values stay.
    /// </summary>
    private void PlaceInWorld(Matrix4x4 world)
    {
        if (Matrix4x4.Invert(Parent?.WorldMatrix ?? Matrix4x4.Identity, out var toParent)
            && Matrix4x4.Decompose(world * toParent, out var scale, out var rotation, out var position))
        {
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
        }
    }

    private void Invalidate()
    {
        // Everything below a stale object is stale already.
        if (isWorldMatrixStale)
            return;
        isWorldMatrixStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
