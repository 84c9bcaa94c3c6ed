namespace TripleBout.Layouts.Theme;

/// <summary>The rows of a settings panel, each 44 units high: a glyph and a name on the left, the control on the right.</summary>
public static class SettingRows
{
    private const string OnPicture = "BT_ON";

    /// <summary>
    /// Returns the switch, whose own sprite code turns between "BT_ON" and "BT_OFF". Its word is written in the theme's type, beside the
    /// knob, so that it follows the sprite.
    /// </summary>
    public static Button AddSwitchRow(this SceneObject parent, string name, string text, string glyph, float x, float y, float width = 300)
    {
        var face = parent.AddRow(name + "Row", text, glyph, x, y, width).AddPicture(name, OnPicture, width / 2 - 48, 0);
        var state = face.Owner.AddText("State", "ON", Look.Tag with { Size = 15 }, y: 1);
        face.Owner.Add(new Watcher(() =>
        {
            var isOn = face.SpriteName == OnPicture;
            state.Text = isOn ? "ON" : "OFF";
            state.Color = isOn ? Color.White : Look.Mist;
            state.Owner.LocalPosition = state.Owner.LocalPosition with { X = isOn ? -14 : 12 };
        }));
        return face.AsButton();
    }

    public static Slider AddSliderRow(this SceneObject parent, string name, string text, string glyph, float x, float y, float width = 300)
    {
        var length = width * 0.42f;
        var fill = parent.AddRow(name + "Row", text, glyph, x, y, width).AddBar(name, Look.Gold, (width - length) / 2 - 22, 0, length);
        var track = fill.Owner.Parent!;
        track.Add(new HitArea { Size = new Vector2(length, 36) });
        return track.Add(new Slider { Fill = fill, Thumb = track.AddPicture("Thumb", "slider_knob").Owner });
    }

    private static SceneObject AddRow(this SceneObject parent, string name, string text, string glyph, float x, float y, float width)
    {
        var row = parent.AddPanel(name, Look.Inset, x: x, y: y, width: width, height: 44).Owner;
        row.AddPicture("Icon", glyph, 24 - width / 2, 0, 22).Tinted(Look.Sky);
        row.AddText("Caption", text, Look.Strong, x: 44 - width / 2, y: 0, width: 0, align: Anchor.Left);
        return row;
    }
}
