using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Layouts.Theme.Behaviours;

/// <summary>Lights a slot while something is being carried, and fully when the finger is over it.</summary>
public sealed class DropLight : Component
{
    private const float EasePerSecond = 18;

    private Sprite Light => field ??= Owner.Require<Sprite>();

    /// <summary>Adds the light around a slot of this size.</summary>
    public static void AddTo(SceneObject slot, float size) =>
        slot.AddPanel("DropLight", "selection", x: 0, y: 0, width: size + 12, height: size + 12).Tinted(Color.White.WithAlpha(0)).Owner.Add<DropLight>();

    protected override void OnAfterFrame()
    {
        var wanted = !DragItem.IsAnyCarried ? 0 : IsUnderFinger() ? 1 : 0.45f + (0.15f * MathF.Sin(Clock.RealTime * 9));
        Light.Alpha = float.Lerp(Light.Alpha, wanted, MathF.Min(1, Clock.FrameTime * EasePerSecond));
        Owner.LocalScale = new Vector3(0.94f + (0.16f * Light.Alpha));
    }

    private bool IsUnderFinger()
    {
        foreach (var finger in Controls.Fingers)
        {
            if (Light.ScreenBox.Contains(finger.Position))
                return true;
        }

        return false;
    }
}
