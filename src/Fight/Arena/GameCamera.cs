using TripleBout.Engine.Cameras;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Arena;

/// <summary>Keeps the camera between the two active fighters, further back the further apart they are.</summary>
public sealed class GameCamera : Component
{
    public const float CamaraZ = -11.3f;
    public const float Height = 1.3f;

    /// <summary>The colour effect that is switched on for a special.</summary>
    public Component? skillEffect;

    public required GameStaticData gameStaticData;

    /// <summary>The two sides' places on the fight line.</summary>
    public SceneObject? Player;

    public SceneObject? AI;

    private SceneObject mTransform = null!;

    public Camera? mCamera { get; private set; }

    /// <summary>Holds the camera still while a fighter jumps out or in.</summary>
    public static ref bool StopScale => ref Run.State<Statics>().StopScale;

    public static ref bool IsSkillLaunching => ref Run.State<Statics>().IsSkillLaunching;

    /// <summary>The side that was knocked to the arena's edge, or -1.</summary>
    public static ref int LookAtFlag => ref Run.State<Statics>().LookAtFlag;

    public void PlaySkillEffect() => skillEffect?.Enabled = true;

    public void StopSkillEffect() => skillEffect?.Enabled = false;

    protected override void OnCreate()
    {
        mTransform = Owner;
        LookAtFlag = -1;

        // The last fight may have been left in the middle of a jump.
        StopScale = false;
    }

    protected override void OnFirstFrame()
    {
        mCamera = Owner.Get<Camera>();
        gameStaticData ??= GameStaticData.Find();
        Player ??= gameStaticData.Player;
        AI ??= gameStaticData.AI;
    }

    protected override void OnAfterFrame()
    {
        if (StopScale || gameStaticData is not { leftBip: { } left, rightBip: { } right })
            return;
        var middle = (left.WorldPosition.X + right.WorldPosition.X) / 2;
        mTransform.LocalPosition = new Vector3(middle, Height, CamaraZ - gameStaticData.GetBipDistanceDiff());
    }

    private sealed class Statics
    {
        public bool StopScale;
        public bool IsSkillLaunching;
        public int LookAtFlag;
    }
}
