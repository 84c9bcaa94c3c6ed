/*
 * Tests boxes against the six clip planes taken from a view-projection matrix.
 */
using TripleBout.Engine.Models;

namespace TripleBout.Engine.Cameras;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box lies wholly outside.</summary>
    public bool MaySee(Bounds bounds)
    {
        // Inside, x and y lie within -w..w but depth within 0..w, so the near plane is Z alone.
        ReadOnlySpan<Vector4> planes =
            [columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y, columns.Z, columns.W - columns.Z];
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            // Takes the corner farthest along the normal; only the sign counts, so planes need no
            // normalizing.
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W < 0)
                return false;
        }
        return true;
    }
}
