using System.Globalization;
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Particles;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Fighters;

/// <summary>
/// One of the six fighters of an arena. It moves only through the fighter library: it sets the library's variables,
/// and acts in the callbacks of its states and in the events of its clips.
/// </summary>
public sealed partial class NewAnimationsMirel_GameController : NewAnimationsMirel_BaseController
{
    public const string Bip001 = "Bip001";

    private const string XIA_HUA_XIAN = "_";
    private const int ROLE_IDENTITY_INDEX = 0;
    private const int ROLE_ORDER_INDEX = 1;

    /// <summary>The reaction that the extra third hit puts on the opponent.</summary>
    public required Clip extraHit;

    public string role = "";

    /// <summary>The side: 0 the player's, 1 the computer's.</summary>
    public int roleIdentity;

    /// <summary>The slot in the team, 1 to 3.</summary>
    public int originalIndex;

    /// <summary>For a reserve, the place of its card plus one.</summary>
    public int currentIndex;

    public DataRole dataRole = null!;
    public float InvincibleTime;

    /// <summary>Seconds of idling before the fighter may attack again, after it struck a guard.</summary>
    public float FreezeTime;

    /// <summary>True while the fighter stands in its breathing idle.</summary>
    public bool IsHuxiUpdate;

    /// <summary>The root of the fighter's model.</summary>
    public SceneObject bipTransform = null!;

    /// <summary>Every bone by name.</summary>
    public readonly Dictionary<string, SceneObject> hitPoints = [];

    private Game game = null!;
    private IFight gameStaticData = null!;
    private SceneObject movementTargetTransform = null!;
    private ClipPlayer clips = null!;

    private NewAnimationsMirel_GameController Opponent => gameStaticData.GetHero(1 - roleIdentity);

    /// <summary>The way the fighter faces along the fight line.</summary>
    private float Facing => IsPlayer() ? 1 : -1;

    public bool IsPlayer() => roleIdentity == IFight.PLAYER_INDEX;

    public bool IsDead() => dataRole.isDead();

    public bool IsFighting() => gameStaticData.GetHero(roleIdentity) == this;

    public bool IsReadyToAttack() => !IsDead() && FreezeTime <= 0;

    public bool IsReadyToDefence() => IsHuxiUpdate && !IsDead();

    public bool IsReadyJumpOut() => IsHuxiUpdate;

    public bool IsGuarding() => Is_DefenceSM_Active() || Is_DefenceBeAttackedSM_Active();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Init();
        LoadData();
        LoadBody();
        LoadAnimation();
        TakeStance();
    }

    protected override void OnFrame()
    {
        // Even with no time passing, an update would act on conditions and end states that have just run out.
        if (!gameStaticData.IsPaused)
            base.OnFrame();
    }

    /// <summary>
    /// Hands the fighter the fight that found it. The fight's controller is built before its fighters, so this comes before
    /// the fighter's first frame.
    /// </summary>
    public void JoinFight(IFight fight) => gameStaticData = fight;

    private static void PlaySound(string name) => AudioManager.Instance?.PlayAudioEffect(name);

    private static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private void Init()
    {
        game = MainManager.GetGame();
        hitParticle = World.Find("jizhong")?.Get<ParticleEffect>();
        fangyuParticle = World.Find("fangyu")?.Get<ParticleEffect>();
        movementTargetTransform = movementTarget ?? Owner;
        clips = Owner.Require<ClipPlayer>();

        var nameParts = Owner.Name.Split(XIA_HUA_XIAN);
        roleIdentity = ParseNumber(nameParts[ROLE_IDENTITY_INDEX]);
        originalIndex = ParseNumber(nameParts[ROLE_ORDER_INDEX]);
        currentIndex = originalIndex;

        role = IsPlayer() ? game.GetTeamPlayerBase0(originalIndex - 1) : game.GetAIRole(originalIndex);
        var level = IsPlayer() ? game.GetRoleLevel(role) : game.GetAIRoleLevelBase0(originalIndex - 1);
        dataRole = new DataRole(role, level, IsPlayer());
    }

    private void LoadData()
    {
        var chance = dataRole.GetReborn();
        if (Dice.Between(0f, 1f) <= chance && chance > 0)
            Relive = WillRevive;
    }

    private void LoadBody()
    {
        bipTransform = game.GetRole(role).Spawn(Owner);
        bipTransform.Name = Bip001;
        if (originalIndex == 1)
            gameStaticData.FollowWithCamera(this);
        foreach (var part in Owner.Tree())
        {
            part.Layer = Owner.Layer;
            hitPoints[part.Name] = part;
        }
    }

    /// <summary>The library gives no clip any weight in its first frame, which would show the model as it was built.</summary>
    private void TakeStance()
    {
        var idle = clips.Track(Breathing)!;
        var weight = idle.Weight;
        idle.Weight = 1;
        clips.Advance(0);
        idle.Weight = weight;
    }
}
