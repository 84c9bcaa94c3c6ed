using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.Hud;

/// <summary>The banners and the flying figures that the fight calls out.</summary>
public sealed class CallWidgets
{
    /// <summary>The two banners share a parent, which is hidden when the fight begins.</summary>
    public required SceneObject readyBanner { get; init; }

    public required SceneObject fightBanner { get; init; }

    public required Label attackValue { get; init; }

    public required Tween attackTween { get; init; }

    public required Label suckValue { get; init; }

    public required Tween suckTween { get; init; }
}
