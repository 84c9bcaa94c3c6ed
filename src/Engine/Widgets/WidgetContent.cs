using TripleBout.Engine.Widgets.Atlases;
using TripleBout.Engine.Widgets.Text;

namespace TripleBout.Engine.Widgets;

/// <summary>The installed files that every screen needs: the font's metrics and the atlases' indices.</summary>
public static class WidgetContent
{
    /// <summary>The path of the font's page, which only a window draws.</summary>
    public const string FontPage = Typeface.TexturePath;

    /// <summary>Reads them now, for a run that must not start without them.</summary>
    /// <exception cref="Storage.DamagedContentException">One is missing or damaged.</exception>
    public static void Verify()
    {
        _ = Typeface.Current;
        _ = AtlasLibrary.Find("");
    }
}
