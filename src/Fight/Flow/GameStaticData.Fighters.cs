/*
 * Implements IFight explicitly, so fighters reach these members through the interface while the
 * controller keeps its own versions; most simply forward to them.
 */
using TripleBout.Engine.Clips;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Pause;

namespace TripleBout.Fight.Flow;

// The face that the fighters see, where it differs from the controller's own members.
public sealed partial class GameStaticData
{
    AttackTable IFight.Attacks => attacks;

    float IFight.Distance => Distance;

    int IFight.MovePriorityIndentity
    {
        get => MovePriorityIndentity;
        set => MovePriorityIndentity = value;
    }

    bool IFight.IsSmallGameOn => gameStatus == GameStatus.SmallGame;

    bool IFight.IsPaused => FightTime.IsPaused;

    bool IFight.IsInAttackArea() => IsInAttackArea();

    IReadOnlyList<NewAnimationsMirel_GameController> IFight.GetTeam(int side) => GetTeam(side);

    /// <summary>
    /// Also stores the answer in the shared daodipaqiFlag, so a later fall on either side
    /// overwrites it.
    /// </summary>
    bool IFight.LiesFaceDownAfter(string fall)
    {
        SetDaodiPaqiFlag(fall);
        return daodipaqiFlag == FaceDown;
    }

    /// <summary>
    /// Takes the caller's own answer, not daodipaqiFlag, which another fall may have changed since.
    /// </summary>
    Clip IFight.GetUpClip(bool isFaceDown) => isFaceDown ? daodipaqi1 : daodipaqi2;

    void IFight.Revived(int side, float life) => GetCard(side).UpdateBlood(life);
}
