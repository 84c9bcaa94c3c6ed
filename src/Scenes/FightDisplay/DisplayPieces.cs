using TripleBout.Fight.Flow;
using TripleBout.Fight.Hud;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>What the layouts of the fight's display share.</summary>
internal static class DisplayPieces
{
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

    public static SceneObject ShownWhile(this SceneObject target, Func<bool> holds, Tween? entrance = null)
    {
        target.Parent!.Add(new ShownWhile { Target = target, Holds = holds, Entrance = entrance });
        return target;
    }

    /// <summary>Shows an object while something holds, springing from a scale each time.</summary>
    public static SceneObject PopsUpWhile(this SceneObject target, Func<bool> holds, float fromScale = 0.4f)
    {
        target.Active = false;
        return target.ShownWhile(holds, target.GrowIn(fromScale));
    }

    public static ScaleTween GrowIn(this SceneObject target, float fromScale = 0, float delay = 0) =>
        target.Add(new ScaleTween { From = new Vector3(fromScale), Delay = delay, Easing = Easing.Overshoot });

    /// <summary>The strip under the fighters' feet, clear of the specials, in which the game says what to do.</summary>
    public static SceneObject AddPrompt(this SceneObject root, string name) =>
        root.Edge(Anchor.Bottom).AddPanel(name, "dialog", 24, 42, 470, 68).Owner;
}
