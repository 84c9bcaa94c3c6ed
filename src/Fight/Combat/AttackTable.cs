using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using TripleBout.Core.Tables;

namespace TripleBout.Fight.Combat;

/// <summary>The attack table, and the small tables that fighters look their sounds and falls up in.</summary>
public sealed class AttackTable
{
    public const string AnimationPath = "Animations/animation";

    private const int Attack_Index = 0;
    private const int GetHit_Index = 1;
    private const int Touch_Index = 2;
    private const int Stand_Index = 3;
    private const int MoveSpeed_Index = 4;
    private const int Hit_Point_Name = 5;
    private const int DefaultTouchFrame = 8;
    private const string DefaultVoice = "m3";

    private static readonly FrozenDictionary<string, string> AttackSound = new Dictionary<string, string[]>
    {
        ["m1"] = ["mengnan", "xizhuang", "xiangpushou", "haidao", "renzhe", "xiaochou"],
        ["w1"] = ["nvqiangshou"],
        ["m2"] = ["sibada", "kongshoudao", "taiquan"],
        ["w2"] = ["nvgedou", "nvdashou", "jixieshi", "nvteqin"],
        ["w3"] = ["nvcike", "shannv", "nvshashou", "nvemo", "gedounv"],
        ["m3"] = ["gunbang", "wuseng", "nancike", "tiebiren", "langren"],
    }.SelectMany(voice => voice.Value, (voice, role) => KeyValuePair.Create(role, voice.Key)).ToFrozenDictionary();

    private static readonly ImmutableArray<string> BeAttackedSoundName = ["ATK1", "ATK1", "ATK2", "ATK2"];

    /// <summary>One row to an attack set, from A1 on, and one column to a step.</summary>
    private static readonly FrozenDictionary<string, int> BeAttackedSoundType = new int[][]
    {
        [0, 1, 1, 1], [2, 2, 3, 3], [0, 0, 1, 1], [0, 0, 1, 1], [2, 2, 3, 3], [0, 0, 0, 1],
        [2, 2, 2, 3], [2, 2, 2, 2], [0, 0, 0, 1], [0, 0, 0, 1], [0, 0, 0, 1],
    }.SelectMany((steps, set) => steps.Select((type, step) => KeyValuePair.Create(CopyName($"A{set + 1}_{step + 1}"), type))).ToFrozenDictionary();

    /// <summary>The reactions that leave a fighter face down.</summary>
    private static readonly FrozenSet<string> daodiFlags =
        ["xiangpushou1hit", "jifeidaodi02", "xizhuang2hit", "nvshashou1hit", "nvemo1hit", "nvemo2hit", "wuseng2hit", "langren2hit"];

    /// <summary>The specials that throw the fireball.</summary>
    private static readonly FrozenSet<string> boSkill = ["xiaochou1"];

    private Dictionary<string, AnimationInfo> animationTable = [];

    /// <summary>The name of a fighter's own copy of a strike.</summary>
    public static string CopyName(string clip) => clip + "(Clone)";

    public string GetBeAttack(string attackName) => Row(attackName)?.beAttacked ?? attackName + "hit";

    public int GetTouchTime(string attack) => Row(attack)?.touchFrame ?? DefaultTouchFrame;

    public string? GetHitName(string attackName) => Row(attackName)?.hitName;

    public float GetAttackMoveSpeed(string attack) => Row(attack)?.moveSpeed ?? 0;

    public int GetTransTime(string attack) => Row(attack)?.standType ?? 0;

    public string GetAttackSound(string role) => AttackSound.GetValueOrDefault(role, DefaultVoice);

    public int GetBeAttackSoundType(string s) => BeAttackedSoundType.GetValueOrDefault(s);

    public string GetSoundName(int n) => BeAttackedSoundName[n];

    /// <summary>The reaction leaves a fighter face down, not on its back.</summary>
    public bool IsFaceDown(string reaction) => daodiFlags.Contains(reaction);

    public bool GetBoSkill(string name) => boSkill.Contains(name);

    private AnimationInfo? Row(string attack) => animationTable.GetValueOrDefault(attack);

    /// <summary>
    /// Reads the attack table into a grid, and checks that it has a whole row for each step of every attack set and
    /// for each special of the fighters named.
    /// </summary>
    /// <exception cref="Engine.Storage.DamagedContentException">It is missing, cut short or malformed.</exception>
    public static Dictionary<string, AnimationInfo> ReadAttackTable(CVSReader reader, IEnumerable<string> roles) => TableResource.Parse(AnimationPath, path =>
    {
        reader.ReadFile(path);
        var table = new Dictionary<string, AnimationInfo>();
        for (var row = 0; row < reader.GetSize(); row++)
        {
            var info = new AnimationInfo(
                reader.GetDataByRowAndCol(row, Attack_Index),
                reader.GetDataByRowAndCol(row, GetHit_Index),
                int.Parse(reader.GetDataByRowAndCol(row, Touch_Index), CultureInfo.InvariantCulture),
                int.Parse(reader.GetDataByRowAndCol(row, Stand_Index), CultureInfo.InvariantCulture),
                float.Parse(reader.GetDataByRowAndCol(row, MoveSpeed_Index), CultureInfo.InvariantCulture),
                reader.GetDataByRowAndCol(row, Hit_Point_Name));
            table.Add(info.attack, info);
        }

        var strikes = BeAttackedSoundType.Keys.Select(copy => copy[..^CopyName("").Length]);
        var specials = roles.SelectMany(role => new[] { role + "1", role + "2" });
        return strikes.Concat(specials).FirstOrDefault(attack => !table.ContainsKey(attack)) is { } missing
            ? throw new InvalidDataException($"It has no row for \"{missing}\".")
            : table;
    });

    /// <inheritdoc cref="ReadAttackTable(CVSReader, IEnumerable{string})"/>
    public void Read(CVSReader reader, IEnumerable<string> roles) => animationTable = ReadAttackTable(reader, roles);

    /// <summary>One row of the attack table: a strike, the reaction to it, and when and with which bone it lands.</summary>
    public sealed record AnimationInfo(string attack, string beAttacked, int touchFrame, int standType, float moveSpeed, string hitName);
}
