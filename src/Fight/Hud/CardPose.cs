using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Hud;

/// <summary>Shows the active fighter's card at full size and the reserves' smaller, each framed by its fighter's grade.</summary>
public sealed class CardPose : Component
{
    public const float ReserveScale = 0.8f;

    private const float ScalePerSecond = 1;

    private bool isFramed;

    public required GameStaticData Fight { get; init; }

    public required int Side { get; init; }

    public required int Slot { get; init; }

    public required Sprite Frame { get; init; }

    /// <summary>Names the sprite that frames a fighter.</summary>
    public required Func<string, string> FrameOf { get; init; }

    protected override void OnAfterFrame()
    {
        var wanted = Fight.CurrentIndexOf(Side) == Slot ? 1 : ReserveScale;
        var step = isFramed ? ScalePerSecond * Clock.FrameTime : 1;
        var scale = Owner.LocalScale.X;
        Owner.LocalScale = new Vector3(scale + Math.Clamp(wanted - scale, -step, step));

        // A fighter learns who it is on its first frame, which may come after this card's.
        if (!isFramed)
            Frame.SpriteName = FrameOf(Fight.GetTeam(Side)[Slot - 1].role);
        isFramed = true;
    }
}
