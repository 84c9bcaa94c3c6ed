using TripleBout.Anim.Debugging;
using TripleBout.AnimDemo;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;

namespace TripleBout.Layouts.Demo;

/// <summary>The animation engine's demo: a soldier on a parade ground, with both debug windows.</summary>
public static class SoldierDemoScene
{
    public const string Name = "SoldierDemo";

    private static readonly string[] StandingClips = ["idle", "jump", "fire", "autoFire", "reload"];
    private static readonly string[] Gaits = ["walk", "walkBack", "run", "runBack"];

    /// <summary>A track serves one clip node, so each gait is added again for its two curves.</summary>
    private static readonly string[] Curves = ["", "Left", "Right"];

    public static void Build()
    {
        new SceneObject(Camera.MainName).Add(new Camera { FieldOfView = 34, ClearColor = Color.Black });
        Load("Demo/Ground").Spawn();

        var soldier = new SceneObject("Soldier") { LocalRotation = Rotation.FromAngles(0, 140, 0) };
        Load("Demo/Soldier").Spawn(soldier);
        AddClips(soldier.Add<ClipPlayer>());
        soldier.Add<SoldierInputHandler>();
        var controller = soldier.Add(new SoldierQK_GameController { displayRuntimeInfo = true });
        controller.Reset();
        soldier.Add(new SoldierYard { Min = new(-13, 0, -5), Max = new(13, 0, 9) });

        new SceneObject("Testing GUI").Add(new MirelTestingGUI { targetController = controller, rotation = 0, depthOffset = 2.5f, verticalOffset = 0.5f });
    }

    private static void AddClips(ClipPlayer player)
    {
        foreach (var (clip, key) in StandingClips.Select(clip => (clip, clip)).Concat(Gaits.SelectMany(_ => Curves, (gait, curve) => (gait, gait + curve))))
            player.AddClip(new Clip(Load($"Demo/Clips/{clip}").Motions[0]), key);
    }

    /// <summary>The demo has nothing to show without its files, so one that is missing or damaged stops the game with one plain line.</summary>
    private static Model Load(string path) => ResourceStore.Required(path, ".glb", GlbReader.Read);
}
