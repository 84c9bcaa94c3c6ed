using TripleBout.Engine.Drawing;

namespace TripleBout.Engine.Cameras;

/// <summary>While enabled, regrades the scenery that the camera on its object sees, so that skinned models and particles stand out.</summary>
public sealed class ColorCorrection : Component
{
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    /// <summary>0 is grey, 1 leaves colours as they are.</summary>
    public float Saturation { get; set; } = 0.45f;

    public float Contrast { get; set; } = 1.15f;

    public Color Tint { get; set; } = new(0.5f, 0.42f, 0.72f);

    /// <summary>The whole correction as a transform of red, green and blue, which a shader applies as it draws.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var (red, green, blue) = (Luminance.X, Luminance.Y, Luminance.Z);
            var grey = new Matrix4x4(red, red, red, 0, green, green, green, 0, blue, blue, blue, 0, 0, 0, 0, 1);
            return Matrix4x4.Lerp(grey, Matrix4x4.Identity, Saturation)
                * Matrix4x4.CreateScale(Contrast, centerPoint: new Vector3(0.5f))
                * Matrix4x4.CreateScale(Tint.R, Tint.G, Tint.B);
        }
    }
}
