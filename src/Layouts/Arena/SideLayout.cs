using MirelInternal;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Models;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;

namespace TripleBout.Layouts.Arena;

/// <summary>One side of a fight: an object on the fight line that faces the other side, and its three fighters below it.</summary>
internal static class SideLayout
{
    public const string Library = "NewAnimationsMirel";

    /// <summary>From the middle of the arena; the fighters run up to each other while the banners show.</summary>
    private const float StartDistance = 2.2f;

    public static SceneObject Build(string name, int side)
    {
        var facing = side == GameStaticData.PLAYER_INDEX ? 1 : -1;
        var root = new SceneObject(name)
        {
            LocalPosition = new Vector3(-facing * StartDistance, 0, 0),
            LocalRotation = Rotation.FromAngles(0, facing * 90, 0),
        };
        for (var slot = 1; slot <= GameStaticData.TeamSize; slot++)
        {
            var behind = slot == 1 ? 0 : NewAnimationsMirel_GameController.BenchDistance;
            AddFighter(root.AddChild(FormattableString.Invariant($"{side}_{slot}"), new Vector3(0, 0, -behind)), root);
        }

        return root;
    }

    private static void AddFighter(SceneObject fighter, SceneObject side)
    {
        var clips = fighter.Add<ClipPlayer>();
        FighterClips.Install(clips);
        fighter.Add<ModelTint>();
        fighter.Add(new NewAnimationsMirel_GameController
        {
            libraryAsset = MirelLibraryAsset.Load(Library),
            animationTarget = clips,
            movementTarget = side,
            extraHit = FighterClips.Common("extrahit"),
        });
    }
}
