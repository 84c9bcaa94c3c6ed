using TripleBout.Fight.Cards;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Input;

namespace TripleBout.Fight.Flow;

// Who comes next when a fighter is beaten or called back, the cool-down between changes, and the end of the fight.
public sealed partial class GameStaticData
{
    public const float ChangeRoleMinTime = 2;
    public const float ChangeInvicibleTime = 0.5f;
    public const int NoChange = -1;

    private static readonly float[] CardHeights = [194, 110, 26];

    /// <summary>The final status by losing side.</summary>
    private static readonly GameStatus[] gameOverStatus = [GameStatus.Lose, GameStatus.Win];

    public readonly List<HeroCard> PlayerCards = [];
    public readonly List<HeroCard> AICards = [];

    /// <summary>The three places of each side's cards; the active fighter's card holds the first.</summary>
    public readonly List<Vector3> leftCardPosition = [];

    public readonly List<Vector3> rightCardPosition = [];

    /// <summary>By side: whether the cool-down is running.</summary>
    public readonly bool[] IsReloadChange = new bool[2];

    /// <summary>By side: whether a requested change is pending or cooling down.</summary>
    public readonly bool[] IsRoleChangePreparing = new bool[2];

    /// <summary>The slot of the fighter that waits to come in, or <see cref="NoChange"/>.</summary>
    public int ChangePlayerFlag = NoChange;

    public int ChangeAIFlag = NoChange;

    private readonly float[] ChangeRoleTime = new float[2];

    public HeroCard GetCard(int role) => CardsOf(role)[CurrentIndexOf(role) - 1];

    /// <summary>Whether a side has nobody left standing. A lone boss has no reserves, whatever its team holds.</summary>
    public bool IsTeamBeaten(int side) => IsLoneBoss(side) ? GetHero(side).IsDead() : GetTeam(side).TrueForAll(static fighter => fighter.IsDead());

    /// <summary>Asks for a reserve to come in as soon as the active fighter stands idle.</summary>
    public void RequestChange(int side, int slot)
    {
        if (slot == CurrentIndexOf(side) || IsRoleChangePreparing[side])
            return;
        IsRoleChangePreparing[side] = true;
        PendingChangeOf(side) = slot;
    }

    /// <summary>A fighter's reaction is over. If it is beaten for good, the next one comes in or the fight ends.</summary>
    public void GetHitOver(int loseIdentity)
    {
        var fighter = GetHero(loseIdentity);
        if (!fighter.IsDead() || fighter.Relive != 0)
            return;

        // Several states may report the same death.
        var card = GetCard(loseIdentity);
        if (!card.IsDead && loseIdentity == AI_INDEX)
            game.RecordKnockOut();
        card.IsDead = true;

        var hasNext = !IsLoneBoss(loseIdentity) && CheckHaveNext(GetTeam(loseIdentity));
        if (!hasNext && !IsGameOver())
            EndFight(loseIdentity);
    }

    /// <summary>Calls up the team's first living fighter; false when there is none.</summary>
    public bool CheckHaveNext(List<NewAnimationsMirel_GameController> team)
    {
        if (team.Find(static fighter => !fighter.IsDead()) is not { } next)
            return false;
        PendingChangeOf(next.roleIdentity) = next.originalIndex;
        return true;
    }

    public void SetCurrentIndex(int index, int roleIdentity)
    {
        CurrentIndexOf(roleIdentity) = index;
        GetCard(roleIdentity).SetCurrentBlood();
        var fighter = currentRole[roleIdentity] = GetHero(roleIdentity);
        FollowWithCamera(fighter);
        fighter.InvincibleTime = ChangeInvicibleTime;
    }

    /// <summary>Starts a side's cool-down, when its new fighter has landed.</summary>
    public void ReloadChangeRoleTime(int roleIdentity)
    {
        IsReloadChange[roleIdentity] = true;
        ChangeRoleTime[roleIdentity] = 0;
    }

    /// <summary>The fraction of a side's cool-down that is still to run.</summary>
    public float GetChangeReloadProcess(int roleIndetity) => (ChangeRoleMinTime - ChangeRoleTime[roleIndetity]) / ChangeRoleMinTime;

    private void EndFight(int lose)
    {
        TouchManager.RMB = false;
        gameStatus = gameOverStatus[lose];
        StartSequence(Results.Close(lose));
    }

    private List<HeroCard> CardsOf(int side) => side == AI_INDEX ? AICards : PlayerCards;

    private List<Vector3> CardPlacesOf(int side) => side == AI_INDEX ? rightCardPosition : leftCardPosition;

    private ref int PendingChangeOf(int side) => ref side == AI_INDEX ? ref ChangeAIFlag : ref ChangePlayerFlag;

    private bool IsLoneBoss(int side) => side == AI_INDEX && game.IsSingleAi();

    private void PlaceCards()
    {
        for (var side = PLAYER_INDEX; side <= AI_INDEX; side++)
        {
            CardPlacesOf(side).AddRange(CardHeights.Select(y => new Vector3(HeroCard.ColumnX, y, 0)));
            foreach (var (card, place) in CardsOf(side).Zip(CardPlacesOf(side)))
                card.Owner.LocalPosition = place;
        }
    }

    private void ResetChanges()
    {
        Array.Clear(IsRoleChangePreparing);
        Array.Clear(IsReloadChange);
        Array.Clear(ChangeRoleTime);
    }

    private void CheckPlayerChange()
    {
        if (CarryOutChange(PLAYER_INDEX) && helpProcess == HelpProcess.ChangeRole)
            NextHelp();
    }

    private void CheckAIChange() => CarryOutChange(AI_INDEX);

    private bool CarryOutChange(int side)
    {
        var slot = PendingChangeOf(side);
        var outgoing = currentRole[side];

        if (slot == NoChange)
            return false;

        // A held guard gives way to the change: the fighter drops it for the idle that the change is taken from,
        // and the one that comes in takes it up again while the fingers stay down.
        if (outgoing.Is_DefenceSM_Active())
            outgoing.FingerNumber = 0;

        // A fighter that was hit in the last frame still stands idle, but must take the blow first.
        if (!outgoing.IsReadyJumpOut() || outgoing.BeAttackedIndex != 0)
            return false;

        var incoming = GetTeam(side)[slot - 1];
        outgoing.Trigger_JumpOut();
        incoming.JumpIn();

        GetCard(side).SetMove(CardPlacesOf(side)[incoming.currentIndex - 1]);
        CardsOf(side)[slot - 1].SetMove(CardPlacesOf(side)[0]);
        (outgoing.currentIndex, incoming.currentIndex) = (incoming.currentIndex, 0);

        SetCurrentIndex(slot, side);
        PendingChangeOf(side) = NoChange;
        return true;
    }

    private void ChangeRoleOver()
    {
        for (var side = PLAYER_INDEX; side <= AI_INDEX; side++)
        {
            if (!IsReloadChange[side])
                continue;
            ChangeRoleTime[side] += Clock.FrameTime;
            if (ChangeRoleTime[side] >= ChangeRoleMinTime)
                IsReloadChange[side] = IsRoleChangePreparing[side] = false;
        }
    }

    private void RecoverHp()
    {
        for (var side = PLAYER_INDEX; side <= AI_INDEX; side++)
        {
            foreach (var fighter in GetTeam(side))
            {
                if (fighter.IsDead() || fighter.IsFighting())
                    continue;
                fighter.dataRole.RecoveryHpMp();
                CardsOf(side)[fighter.originalIndex - 1].UpdateBloodFree(fighter.dataRole.getLifePer());
            }
        }
    }
}
