/*
 * Keeps any number of weighted planes as ten sums, so that adding a plane, merging two sets and
 * measuring a point take the same time however many planes went in.
 */
namespace TripleBout.ContentBuilder.Fighters.Meshing;

/// <summary>The weighted sum of squared distances from a point to a set of planes.</summary>
public struct Quadric
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;

    /// <summary>
    /// The normal must have unit length, or the error is no longer a squared distance.
    /// </summary>
    public void AddPlane(Vector3 point, Vector3 normal, double weight)
    {
        double a = normal.X, b = normal.Y, c = normal.Z;
        var d = -(a * point.X + b * point.Y + c * point.Z);
        (xx, xy, xz) = (xx + weight * a * a, xy + weight * a * b, xz + weight * a * c);
        (yy, yz, zz) = (yy + weight * b * b, yz + weight * b * c, zz + weight * c * c);
        (x, y, z, constant) = (x + weight * a * d, y + weight * b * d, z + weight * c * d, constant + weight * d * d);
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz, yy, yz, zz) = (xx + other.xx, xy + other.xy, xz + other.xz, yy + other.yy, yz + other.yz, zz + other.zz);
        (x, y, z, constant) = (x + other.x, y + other.y, z + other.z, constant + other.constant);
    }

    /// <summary>
    /// The plane y = 2 with weight 3 stores yy = 3, y = -6 and constant = 12; at y = 5 the result
    /// is 5 * (15 - 12) + 12 = 27, which is 3 times 3 squared.
    /// </summary>
    public readonly double ErrorAt(Vector3 point)
    {
        double a = point.X, b = point.Y, c = point.Z;
        return a * (a * xx + 2 * (b * xy + c * xz + x)) + b * (b * yy + 2 * (c * yz + y)) + c * (c * zz + 2 * z) + constant;
    }
}
