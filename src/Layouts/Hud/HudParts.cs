using TripleBout.Fight.Flow;

namespace TripleBout.Layouts.Hud;

/// <summary>What the layouts of the fight's display share.</summary>
internal static class HudParts
{
    /// <summary>
    /// The smallest text of the fight's display, its results and the career map. A 4:3 window draws it about as tall as a 16:9 one
    /// draws the theme's smallest, which is as small as a player glancing at a fight can read.
    /// </summary>
    public const float SmallestText = 14;

    /// <summary>A key of the keyboard, lettered at the display's smallest size.</summary>
    public static Sprite AddKey(this SceneObject parent, string key, float x, float y) => parent.AddKeyCap(key, x, y, SmallestText);

    /// <summary>The way from a side's edge of the screen to the middle.</summary>
    public static float Inward(int side) => side == GameStaticData.PLAYER_INDEX ? 1 : -1;

    public static SceneObject TopCorner(this SceneObject root, int side) =>
        root.Edge(side == GameStaticData.PLAYER_INDEX ? Anchor.TopLeft : Anchor.TopRight);

    /// <summary>Turns a group that was laid out for the player's side over to this side.</summary>
    public static SceneObject MirroredFor(this SceneObject group, int side)
    {
        group.LocalScale = new Vector3(Inward(side), 1, 1);
        return group;
    }

    /// <summary>
    /// The strip under the fighters' feet, in which the game says what to do. It stands right of the middle, so that even in a 4:3
    /// window a hand fits between it and the specials.
    /// </summary>
    public static SceneObject AddPrompt(this SceneObject root, string name) =>
        root.Edge(Anchor.Bottom).AddPanel(name, "dialog", x: 54, y: 42, width: 470, height: 68).Owner;
}
