/*
 * Holds two tables that pair a name or path with the method that builds it, and Define registers
 * both with World and Templates. Scene builders take no argument and make their own objects;
 * template builders fill the SceneObject that they are given. Define itself builds nothing, and it
 * has to run before a scene or template is asked for by name.
 */
using TripleBout.Core.Host;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Fight.CareerMap;
using TripleBout.Layouts.Arena;
using TripleBout.Layouts.CareerMap;
using TripleBout.Layouts.Demo;
using TripleBout.Layouts.Host;
using TripleBout.Layouts.Rewards;
using TripleBout.Layouts.Startup;
using TripleBout.Layouts.Store;
using TripleBout.Layouts.Team;
using TripleBout.Layouts.Team.PreFight;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Screens.Team.PreFight;

namespace TripleBout.Layouts;

/// <summary>Every scene and template of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene that the game starts in.</summary>
    public const string First = "Intro";

    /// <summary>
    /// The arena entries are lambdas because ArenaLayout.Build needs its number, 1 to 3; a further
    /// arena also needs an entry in ArenaLayout's Weather.
    /// </summary>
    private static readonly (string Name, Action Build)[] Scenes =
    [
        (First, IntroScene.Build),
        (SceneLoadMain.SceneName, LoadingScene.Build),
        (SceneLoadMain.Menus, MenuScene.Build),
        (Game.ArenaSceneName(1), () => ArenaLayout.Build(1)),
        (Game.ArenaSceneName(2), () => ArenaLayout.Build(2)),
        (Game.ArenaSceneName(3), () => ArenaLayout.Build(3)),
        (SoldierDemoScene.Name, SoldierDemoScene.Build),
    ];

    private static readonly (string Path, Action<SceneObject> Build)[] TemplateBuilders =
    [
        (IslandContainer.IconTemplate, StageButtonLayout.BuildTemplate),
        (ConsumablesUsed.PictureTemplate, SuppliesLayout.BuildSlotPicture),
        (HostSheet.PurchaseTemplate, HostSheetLayouts.BuildPurchaseSheet),
        (HostSheet.VideoTemplate, HostSheetLayouts.BuildVideoCard),
        (HostSheet.NoticeTemplate, HostSheetLayouts.BuildNotice),
        (CharacterIconLoader.IconTemplate, FightersShopLayout.BuildIcon),
        .. TeamTemplates.All,
        .. RewardTemplates.All,
    ];

    public static IEnumerable<string> Names => Scenes.Select(scene => scene.Name);

    /// <summary>Makes them known to the current run. Any scene can be the first, since each brings the persistent services.</summary>
    public static void Define()
    {
        // Combined delegates run from left to right, so the services are there before the scene's
        // own builder starts; if adding them throws, the builder does not run.
        foreach (var (name, build) in Scenes)
            World.Define(name, PersistentServices.AddIfMissing + build);
        foreach (var (path, build) in TemplateBuilders)
            Templates.Define(path, build);
    }
}
