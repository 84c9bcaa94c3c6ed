using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Engine.Widgets.Pointing;

namespace TripleBout.Engine.Widgets;

/// <summary>
/// Makes its object, with all below it, look and act as a button: it brightens under the mouse and sinks under a finger, without
/// touching any widget's own colour or scale. Disabled, it turns grey and none of the object's components hears a touch.
/// </summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    private const float EaseSeconds = 0.07f;

    private static readonly Look Resting = new(1, 1);
    private static readonly Look Hovered = new(1.03f, 1.16f);
    private static readonly Look Pressed = new(0.95f, 0.85f);
    private static readonly Look Disabled = new(1, 0.62f);

    private HitArea? area;
    private int fingers;
    private Look look = Resting;
    private float dressedAt = float.MinValue;

    /// <summary>Called in order on each click.</summary>
    public List<Action> ClickHandlers { get; } = [];

    /// <summary>The name of the picture of its face, which is the first sprite on or below the object.</summary>
    public string NormalSprite
    {
        get => Face?.SpriteName ?? "";
        set => (Face ?? throw new InvalidOperationException($"The button \"{Owner.Path}\" has no sprite.")).SpriteName = value;
    }

    /// <summary>Multiplies the colours of the whole button.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it swells and shrinks as well as changing its brightness. A wide row or a scrim should not.</summary>
    public bool Swells { get; set; } = true;

    /// <summary>
    /// Whether it looks disabled while it still takes touches: for a button whose press cannot do its deed, such as buying without the
    /// money, but says why, such as by opening the shop.
    /// </summary>
    public bool LooksDisabled { get; set; }

    public bool IsPressed => fingers > 0;

    public bool IsHovered => area is not null && Run.State<PointerRouter>().Hovered == area;

    private Sprite? Face => field ??= Owner.GetBelow<Sprite>();

    void IPressHandler.OnPress(bool isPressed) => fingers = Math.Max(0, fingers + (isPressed ? 1 : -1));

    void IPressHandler.OnPressCancelled() => fingers = Math.Max(0, fingers - 1);

    void IClickHandler.OnClick()
    {
        for (var i = 0; i < ClickHandlers.Count; i++)
            ClickHandlers[i]();
    }

    internal Surroundings Dress(in Surroundings plain)
    {
        var wanted = !Enabled || LooksDisabled ? Disabled : IsPressed ? Pressed : IsHovered ? Hovered : Resting;
        var share = MathF.Min((Clock.RealTime - dressedAt) / EaseSeconds, 1);
        look = new Look(float.Lerp(look.Scale, wanted.Scale, share), float.Lerp(look.Brightness, wanted.Brightness, share));
        dressedAt = Clock.RealTime;
        return plain with
        {
            ToScreen = Swells && area is not null ? Matrix3x2.CreateScale(look.Scale, area.Bounds.Center) * plain.ToScreen : plain.ToScreen,
            Tint = plain.Tint * Ink.Of(Tint.Shaded(look.Brightness)).Top,
            IsGrey = plain.IsGrey || !Enabled || LooksDisabled,
        };
    }

    protected override void OnCreate() => area = HitArea.On(Owner);

    protected override void OnHidden() => fingers = 0;

    private readonly record struct Look(float Scale, float Brightness);
}
