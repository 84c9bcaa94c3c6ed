using System.Globalization;
using TripleBout.Core.State.Career;
using TripleBout.Core.Tables;

namespace TripleBout.Core.State;

// Who the player faces next: the current stage's opponents, or in online mode the drawn ones.
public sealed partial class Game
{
    public const string StageEnemyFileName = "GameData/StageEnemy";

    /// <summary>How many skills the computer has, from 0: the fight's tables of its timing and wariness hold one entry for each.</summary>
    public const int AILevelNumber = 20;

    private readonly Dictionary<int, AIDataCell> aiData = [];
    private AIDataCell currentDataCell;

    /// <summary>The fight has one opponent instead of three.</summary>
    public bool IsSingleAi() => IsNormalMode && StageTables.HasLoneBoss(NormalGameLevel);

    /// <summary>Makes the current stage's record the one that the getters below read.</summary>
    public void LoadCurrentGameAIData()
    {
        if (currentDataCell.SceneIndex != NormalGameLevel)
            currentDataCell = aiData[NormalGameLevel];
    }

    /// <summary>The opponent in a slot counted from 1.</summary>
    public string GetAIRole(int index)
    {
        if (!IsNormalMode)
            return GetEnermyOnline(index);
        LoadCurrentGameAIData();
        return index switch
        {
            1 => currentDataCell.Role1,
            2 => currentDataCell.Role2,
            _ => currentDataCell.Role3,
        };
    }

    public int GetAIRoleLevelBase0(int index) => !IsNormalMode ? GetNetRoleLv() : index switch
    {
        0 => GetAIRole1Level(),
        1 => GetAIRole2Level(),
        2 => GetAIRole3Level(),
        _ => 1,
    };

    /// <summary>The stage's difficulty.</summary>
    public int GetAILevel() => currentDataCell.AI1;

    public int GetAIRole1Color() => GetRoleColorLevel(currentDataCell.Role1);

    public int GetAIRole2Color() => GetRoleColorLevel(currentDataCell.Role2);

    public int GetAIRole3Color() => GetRoleColorLevel(currentDataCell.Role3);

    public int GetAIRole1Level() => currentDataCell.Role1Level;

    public int GetAIRole2Level() => currentDataCell.Role2Level;

    public int GetAIRole3Level() => currentDataCell.Role3Level;

    private void ReadStageOpponents(GameTables tables)
    {
        foreach (var stage in tables.Stages)
            aiData.Add(stage.SceneIndex, stage);
    }

    /// <summary>One stage's line of the opponents' table. <c>AI1</c> is its difficulty; nothing uses <c>AI2</c>.</summary>
    public readonly record struct AIDataCell(
        int SceneIndex, int AI1, int AI2, string Role1, string Role2, string Role3, int Role1Level, int Role2Level, int Role3Level);
}
