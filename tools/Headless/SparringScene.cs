/*
 * Fills the current scene with a camera, an arena and two fighters who stand on either side of the
 * centre, each holding two clips.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;

namespace TripleBout.Headless;

/// <summary>Two fighters idling in an arena, with no rules and no widgets: something for the 3D renderer to draw.</summary>
public static class SparringScene
{
    public const string Left = "Left";
    public const string Right = "Right";
    /// <summary>
    /// Also the clip's file name under Animations/Common, so a new value needs a clip of that name
    /// there.
    /// </summary>
    public const string Idle = "huxi";
    public const string Guard = "fangyu";

    public static void Build()
    {
        new SceneObject(Camera.MainName) { LocalPosition = new(0, 1.3f, -11.3f) }.Add(new Camera { FieldOfView = 16 });
        ResourceStore.Model("Arenas/Game2")!.Spawn();
        AddFighter(Left, "renzhe", side: -1);
        AddFighter(Right, "haidao", side: 1);
    }

    private static void AddFighter(string name, string role, int side)
    {
        // Side -1 gives x = -0.7 and a turn of 90 degrees, side 1 gives 0.7 and -90, so the two
        // are turned opposite ways.
        var fighter = new SceneObject(name) { LocalPosition = new(side * 0.7f, 0, 0), LocalRotation = Rotation.FromAngles(0, side * -90, 0) };
        ResourceStore.Model($"Bips/{role}/Bip001")!.Spawn(fighter);
        var player = fighter.Add(new ClipPlayer { PlayWhenShown = Idle });
        player.AddClip(ResourceStore.Clip($"Animations/Common/{Idle}")!).Wrap = ClipWrap.Loop;
        player.AddClip(ResourceStore.Clip($"Animations/Common/{Guard}")!).Wrap = ClipWrap.ClampForever;
    }
}
