using TripleBout.Engine.Clips;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Fighters;

/// <summary>
/// The fight as a fighter sees it: where the two sides stand, who is in, the attack table, and what the fight
/// answers when a fighter's blow lands, its reaction ends or it comes back. A fighter knows the fight only through this.
/// </summary>
public interface IFight
{
    /// <summary>The player's side; the computer's is the other.</summary>
    const int PLAYER_INDEX = 0;

    /// <summary>The gap at which fighters stand to fight.</summary>
    const float DefaultDistance = 1.4f;

    /// <summary>The slack above the fighting distance before a fighter walks.</summary>
    const float DistanceDiff = 0.005f;

    /// <summary>Beyond this gap a fighter runs.</summary>
    const float RunDistance = 2.5f;

    /// <summary>What each strike plays and does to the one it hits.</summary>
    AttackTable Attacks { get; }

    /// <summary>The gap between the two sides at the start of this frame.</summary>
    float Distance { get; }

    /// <summary>The side that struck last, which closes in less eagerly.</summary>
    int MovePriorityIndentity { get; set; }

    /// <summary>Whether a mini-game holds the fight, so that the combo waits for its end.</summary>
    bool IsSmallGameOn { get; }

    /// <summary>Whether the player has paused the fight; then no fighter acts.</summary>
    bool IsPaused { get; }

    bool IsInAttackArea();

    bool IsGameOver();

    /// <summary>The active fighter of a side.</summary>
    NewAnimationsMirel_GameController GetHero(int roleIdentity);

    IReadOnlyList<NewAnimationsMirel_GameController> GetTeam(int side);

    /// <summary>Whether a side has nobody left standing.</summary>
    bool IsTeamBeaten(int side);

    /// <summary>Notes how a fighter comes to lie after this fall; true when that is face down.</summary>
    bool LiesFaceDownAfter(string fall);

    /// <summary>The clip with which a fighter gets up from lying face down, or from its back.</summary>
    Clip GetUpClip(bool isFaceDown);

    /// <summary>A blow of the fighter of one side has landed on the other: the fight takes the damage and shows it.</summary>
    void ReduceBloodAtStart(int getHitIdentity, int index, bool isSkill, bool isDefencing);

    /// <summary>A reaction of a side's fighter is over: if it is beaten for good, the next one comes in or the fight ends.</summary>
    void GetHitOver(int loseIdentity);

    /// <summary>A side's new fighter has landed.</summary>
    void ReloadChangeRoleTime(int roleIdentity);

    /// <summary>The player has earned a finishing hit.</summary>
    void OfferSmallGame();

    /// <summary>A side's fighter has come back to life with this fraction of its life.</summary>
    void Revived(int side, float life);

    void FollowWithCamera(NewAnimationsMirel_GameController fighter);

    void PlayRelive(SceneObject t);

    /// <summary>The dust of a knocked-down fighter of this side landing.</summary>
    void PlayLuodihuichen(int identity);

    /// <summary>A special's reaction is over.</summary>
    void StopSkillEffect();
}
