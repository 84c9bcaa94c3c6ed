/*
 * Each frame writes the picture for the current index and lights only the lamp at that same index,
 * then adds the frame's time and steps the index on once more than three seconds have gathered.
 */
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.MainPanels;

/// <summary>Shows the more-games button's three pictures in turn, with a light for each.</summary>
public sealed class UIMainMoreGameIcon : Component
{
    private const float Change_Time = 3;

    private static readonly string[] moregameIconStr = ["moregame_1", "moregame_2", "moregame_3"];

    /// <summary>Off, and on.</summary>
    private static readonly string[] moregameLightStr = ["moregame_6", "moregame_7"];

    public required Sprite Icon;
    public required IReadOnlyList<Sprite> Lights;

    private float flyTime;
    private int Index;

    protected override void OnFrame()
    {
        Icon.SpriteName = moregameIconStr[Index];
        for (var light = 0; light < Lights.Count; light++)
            Lights[light].SpriteName = moregameLightStr[light == Index ? 1 : 0];

        flyTime += Clock.FrameTime;
        // The remainder wraps the index: after 2 comes (2 + 1) % 3 = 0.
        if (flyTime > Change_Time)
            (flyTime, Index) = (0, (Index + 1) % moregameIconStr.Length);
    }
}
