using TripleBout.Core.State;
using TripleBout.Core.Tables;
using TripleBout.Engine.Clips;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Flow;

// The attack table that fighters look their strikes, sounds and falls up in, and the getting-up clips of a fall.
public sealed partial class GameStaticData
{
    public const string AnimationPath = AttackTable.AnimationPath;

    /// <summary>The values of <see cref="daodipaqiFlag"/>: how a knocked-down fighter comes to lie.</summary>
    public const int FaceUp = 1;

    public const int FaceDown = 2;

    /// <summary>Gets up from lying face down.</summary>
    public Clip daodipaqi1 = null!;

    /// <summary>Gets up from the back.</summary>
    public Clip daodipaqi2 = null!;

    public int daodipaqiFlag;

    private readonly AttackTable attacks = new();

    /// <inheritdoc cref="AttackTable.CopyName"/>
    public static string CopyName(string clip) => AttackTable.CopyName(clip);

    /// <inheritdoc cref="AttackTable.ReadAttackTable"/>
    public static Dictionary<string, AttackTable.AnimationInfo> ReadAttackTable(CVSReader reader, IEnumerable<string> roles) =>
        AttackTable.ReadAttackTable(reader, roles);

    public string GetBeAttack(string attackName) => attacks.GetBeAttack(attackName);

    public int GetTouchTime(string attack) => attacks.GetTouchTime(attack);

    public string? GetHitName(string attackName) => attacks.GetHitName(attackName);

    public float GetAttackMoveSpeed(string attack) => attacks.GetAttackMoveSpeed(attack);

    public int GetTransTime(string attack) => attacks.GetTransTime(attack);

    public string GetAttackSound(string role) => attacks.GetAttackSound(role);

    public int GetBeAttackSoundType(string s) => attacks.GetBeAttackSoundType(s);

    public string GetSoundName(int n) => attacks.GetSoundName(n);

    public void SetDaodiPaqiFlag(string a) => daodipaqiFlag = attacks.IsFaceDown(a) ? FaceDown : FaceUp;

    public bool GetBoSkill(string name) => attacks.GetBoSkill(name);

    private void ReadAttackTable() => attacks.Read(Owner.Require<CVSReader>(), MainManager.GetGame().GetAllRoles());
}
