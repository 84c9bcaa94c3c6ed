using System.Diagnostics.CodeAnalysis;
using TripleBout.Core.State.Career;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// The career: which stages are open or won, and what winning the current one pays. Stages count from 1.
public sealed partial class Game
{
    public const int LevelNumber = 48;
    public const int GameLock = -2;
    public const int GameUnlocked = 0;
    public const int GameStar1 = 1;
    public const int GameStar2 = 2;
    public const int GameStar3 = 3;

    private const int Percent = 100;

    private readonly int[] NormalGameStatus = new int[LevelNumber];

    /// <summary>The current career stage.</summary>
    public static ref int NormalGameLevel => ref Shared.NormalGameLevel;

    /// <summary>The gold for a lost stage.</summary>
    public int LoseMoney1Reward => 0;

    private static IReadOnlyList<int> goldRewardForNormal => StageTables.Gold;

    private static IReadOnlyDictionary<int, int> NormalRewardNumber { get; } =
        goldRewardForNormal.Index().ToDictionary(each => each.Index + 1, each => each.Item);

    private static IReadOnlyDictionary<int, ItemRewardCell> ItemRewards => StageTables.ItemDrops;

    private static IReadOnlyDictionary<int, int> Roles => StageTables.RoleDrops;

    /// <summary><see cref="GameLock"/>, <see cref="GameUnlocked"/> or the stars earned.</summary>
    public int GetNormalGameStatus(int index) => NormalGameStatus[index - 1];

    /// <summary>A stage's state is only ever raised.</summary>
    public void SetNormalGameStatus(int index, int status)
    {
        if (status > GetNormalGameStatus(index))
            Preferences.Write(ProfileKeys.StageState(index), NormalGameStatus[index - 1] = status);
    }

    public void SetWinStar(int star) => SetNormalGameStatus(NormalGameLevel, star);

    /// <summary>Opens the stage after the current one.</summary>
    public void UnlockLevels()
    {
        if (NormalGameLevel < LevelNumber)
            SetNormalGameStatus(NormalGameLevel + 1, GameUnlocked);
    }

    public int GetNormalGameReward() => NormalRewardNumber.GetValueOrDefault(NormalGameLevel);

    /// <summary>Rolls for the current stage's item, once in the life of the profile. Both are 0 when nothing drops.</summary>
    public void GetEquipmentReward(out int index, out int level)
    {
        (index, level) = (0, 0);
        if (Saved.FirstTime(ProfileKeys.ItemDropTried(NormalGameLevel))
            && ItemRewards.TryGetValue(NormalGameLevel, out var drop)
            && Dice.Roll(0, Percent) < drop.Probability)
        {
            (index, level) = (drop.Index, drop.Level);
        }
    }

    /// <summary>Rolls, once in the life of the profile, for an opponent of the current stage that the player lacks. The caller grants it.</summary>
    public bool GetRoleReward([NotNullWhen(true)] out string? role)
    {
        role = null;
        if (!Saved.FirstTime(ProfileKeys.RoleDropTried(NormalGameLevel))
            || !Roles.TryGetValue(NormalGameLevel, out var chance)
            || chance < Dice.Roll(0, Percent))
        {
            return false;
        }

        string?[] opponents = [currentDataCell.Role1, currentDataCell.Role2, currentDataCell.Role3];
        role = opponents.FirstOrDefault(opponent => opponent is not null && !HaveRole(opponent));
        return role is not null;
    }

    private void LoadStages()
    {
        for (var stage = 1; stage <= LevelNumber; stage++)
        {
            NormalGameStatus[stage - 1] = Saved.Int(ProfileKeys.StageState(stage), GameLock, GameUnlocked, GameStar3);
            if (GetNormalGameStatus(stage) != GameLock)
                NormalGameLevel = stage;
        }

        SetNormalGameStatus(1, GameUnlocked);
    }

    /// <summary>A stage's item drop: its kind, its grade and its chance in percent.</summary>
    public sealed record ItemRewardCell(int Index, int Level, int Probability);
}
