using TripleBout.Engine.Widgets;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Desktop.Tests.Input;

/// <summary>A widget that notes what is done to it.</summary>
internal sealed class TouchPad : Component, IPressHandler, IDragHandler
{
    private int fingers;

    /// <summary>How many fingers were on it after each press and release.</summary>
    public List<int> Fingers { get; } = [];

    public List<Vector2> Presses { get; } = [];

    public Vector2 Dragged { get; private set; }

    /// <summary>Puts one over those made before it, on a canvas that is made on first use.</summary>
    public static TouchPad Create(string name, Vector2 size, params Shortcut[] shortcuts)
    {
        var pad = (World.Find("Canvas") ?? new SceneObject("Canvas").Add<Canvas>().Owner).AddChild(name);
        pad.Add(new HitArea { Size = size });
        foreach (var shortcut in shortcuts)
            pad.Add(new ShortcutTarget { Shortcut = shortcut });
        return pad.Add<TouchPad>();
    }

    public void OnPress(bool isPressed)
    {
        Fingers.Add(fingers += isPressed ? 1 : -1);
        if (isPressed)
            Presses.Add(Pointer.Current.Position);
    }

    public void OnDrag(Vector2 delta) => Dragged += delta;
}
