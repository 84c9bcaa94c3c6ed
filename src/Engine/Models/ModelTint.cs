using TripleBout.Engine.Drawing;

namespace TripleBout.Engine.Models;

/// <summary>Colours every mesh at or below its object.</summary>
public sealed class ModelTint : Component
{
    private Color flash;
    private float flashSeconds;
    private float flashEnd;

    /// <summary>Multiplies the meshes' own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The colour painted over the meshes now, as strongly as its alpha says.</summary>
    public Color Overlay => Clock.RealTime < flashEnd ? flash.WithAlpha(flash.A * (flashEnd - Clock.RealTime) / flashSeconds) : Color.Clear;

    /// <summary>Paints a colour over the meshes and lets it fade, in real time so that a frozen game does not hold it.</summary>
    public void Flash(Color color, float seconds) => (flash, flashSeconds, flashEnd) = (color, seconds, Clock.RealTime + seconds);
}
