using TripleBout.Core.State;
using TripleBout.Core.Tables;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Particles;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Arena;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Specials;
using TripleBout.Layouts.Hud;

namespace TripleBout.Layouts.Arena;

/// <summary>The three arena scenes. They differ only in their scenery and its weather.</summary>
public static class ArenaLayout
{
    private const string BuiltInScenery = "Arenas/Game2";
    private const float FieldOfView = 17.5f;
    private const float CameraPitch = 1.2f;

    /// <summary>The effect that drifts through each arena, from arena 1.</summary>
    private static readonly string[] Weather = ["glints", "petals", "steam"];

    /// <summary>Handlers run in the order of building: the controller measures the gap, the computer decides, and then the fighters move.</summary>
    public static void Build(int arena)
    {
        var controller = new SceneObject(GameStaticData.ObjectName);
        controller.Add<CVSReader>();
        var fight = controller.Add(new GameStaticData
        {
            daodipaqi1 = FighterClips.Common("daodipaqi1"),
            daodipaqi2 = FighterClips.Common("daodipaqi2"),
        });

        FightDisplayLayout.Build(fight);
        fight.Player = SideLayout.Build("PlayerManager", GameStaticData.PLAYER_INDEX);
        fight.AI = SideLayout.Build("AIManager", GameStaticData.AI_INDEX);
        AddCamera(fight);
        AddEffects(fight);
        AddScenery(arena);
    }

    private static void AddCamera(GameStaticData fight)
    {
        var camera = new SceneObject(Camera.MainName) { LocalRotation = Rotation.FromAngles(CameraPitch, 0, 0) };
        camera.Add(new Camera { FieldOfView = FieldOfView, LayerMask = Camera.Layers(0), ClearColor = Look.Ink });
        fight.gameCamera = camera.Add(new GameCamera { gameStaticData = fight, skillEffect = camera.Add(new ColorCorrection { Enabled = false }) });
    }

    private static void AddEffects(GameStaticData fight)
    {
        var effects = new SceneObject("Texiao");
        foreach (var name in new[] { "jizhong", "fangyu", "daodiyanwu", "xiaobisha", "dabisha", "relive" })
            ParticleEffect.Spawn(name, effects, playsAtStart: false);

        fight.huoqiu = ParticleEffect.Spawn("huoqiu", effects).Owner;
        fight.huoqiu.Active = false;
        fight.huoqiu.Add(new Fireball { gameStaticData = fight });
    }

    private static void AddScenery(int arena)
    {
        var bundled = MainManager.GetGame().GetArenaBundle(arena);
        var scenery = new SceneObject("Scenery");
        (bundled ?? ResourceStore.Optional($"resources/{BuiltInScenery}.glb", () => ResourceStore.Model(BuiltInScenery), StandInFloor.Build)).Spawn(scenery);

        // The weather stands apart from the scenery, whose own particles are stopped at the start.
        var weather = ParticleEffect.Spawn(Weather[(bundled is null ? Game.localSceneIndex : arena) - 1]);
        scenery.Add(new GameScene { texiao = weather.Owner });
    }
}
