/*
 * Runs the naming methods over the roles, grades, sizes and numbers they serve, and looks each
 * result up in the atlases or the sound store.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets.Atlases;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;

namespace TripleBout.Layouts.Tests.Content;

/// <summary>The content build checks the names that the code spells out. These are the ones that it puts together or looks up.</summary>
public class ComposedNameTests
{
    [Fact]
    public void Every_fighter_item_grade_and_heap_has_its_picture()
    {
        using var run = TestRun.Start(SceneLoadMain.SceneName);
        var game = run.Game;
        // Range takes a count, so the added one brings the top grade, RoleColorLevelNumber itself,
        // into the list.
        var grades = Enumerable.Range(0, Game.RoleColorLevelNumber + 1).ToArray();

        // Frames are looked up from grade 0, but badges from grade 1, as grades[1..] drops the
        // first entry.
        string[] pictures =
        [
            .. game.GetAllRoles().Select(game.GetRoleIconName),
            .. SpriteNames.Items,
            .. Enumerable.Range(1, game.GetCunsumablesTypeNumber()).Select(SpriteNames.Consumable),
            .. Enumerable.Range(1, 6).SelectMany(size => new[] { SpriteNames.Heap(gems: true, size), SpriteNames.Heap(gems: false, size) }),
            .. grades.Select(SpriteNames.FighterFrame),
            .. grades.Select(Tiles.ItemFrame),
            .. grades[1..].Select(SpriteNames.GradeBadge),
        ];

        Assert.All(pictures, picture => Assert.NotNull(AtlasLibrary.Find(picture)));
    }

    [Fact]
    public void Every_voice_and_every_kind_of_blow_has_its_sound()
    {
        using var bout = Bout.Open(new FightPlan());
        var fight = bout.Fight;

        HashSet<string> asked = [.. bout.Game.GetAllRoles().Select(fight.GetAttackSound), .. Enumerable.Range(0, 4).Select(fight.GetSoundName)];

        // Subset takes the larger set first: each name asked for must be in the store, while
        // stored sounds that nothing here asks for are allowed.
        Assert.Subset(ResourceStore.Sounds("Sound").Select(sound => sound.Name).ToHashSet(), asked);
    }
}
