/*
 * Holds the roster: which fighters exist, in what order, and each one's grade, display name,
 * prices and extra hit chance. Names, prices and hit chances come from RoleCatalog when the type
 * is initialised, while grades and skill names are read from the game tables for each Game.
 * OnCreate must call ReadGrades before the steps that walk GetAllRoles, such as LoadWeakness and
 * ReadStats, which would otherwise find an empty roster and load nothing.
 */
using System.Globalization;
using TripleBout.Core.State.Roster;
using TripleBout.Core.Tables;

namespace TripleBout.Core.State;

// Which fighters exist: their grades, names and prices.
public sealed partial class Game
{
    public const int ROLE_TOTAL_NUMBER = 24;
    public const int RoleColorLevelNumber = 3;
    public const string Role_Level_File_Name = "GameData/Role";
    public const string SkillNameFileName = "GameData/SkillName";

    private const int Role_Name_Index = 0;
    private const int Role_Level_Index = 1;

    /// <summary>
    /// Both ToDictionary calls throw on a repeated key, so a fighter may appear in Listings or in
    /// OtherNames but not in both.
    /// </summary>
    private static readonly Dictionary<string, string> RoleNameInGame =
        RoleCatalog.Listings.ToDictionary(each => each.Role, each => each.Name).Concat(RoleCatalog.OtherNames).ToDictionary();

    private static readonly Dictionary<string, int> RoleExtraAttackRate =
        RoleCatalog.Listings.ToDictionary(each => each.Role, each => each.ExtraAttackRate).Concat(RoleCatalog.OtherExtraAttackRates).ToDictionary();

    private static readonly Dictionary<string, int> RolePrice1 = RoleCatalog.Listings.ToDictionary(each => each.Role, each => each.GoldPrice);
    private static readonly Dictionary<string, int> RolePrice2 = RoleCatalog.Listings.ToDictionary(each => each.Role, each => each.GemPrice);

    /// <summary>
    /// Keeps the row order of the grade table, which becomes the order of GetAllRoles and of the
    /// three grade lists. The number passed in is only a starting capacity, not a limit.
    /// </summary>
    private readonly OrderedDictionary<string, int> RoleColorLevelDictionary = new(ROLE_TOTAL_NUMBER);
    private readonly Dictionary<string, string> Skill1Name = [];
    private readonly Dictionary<string, string> Skill2Name = [];

    public IReadOnlyList<string> Color1Roles { get; private set; } = [];

    public IReadOnlyList<string> Color2Roles { get; private set; } = [];

    public IReadOnlyList<string> Color3Roles { get; private set; } = [];

    /// <summary>Every fighter, in the order that all lists use.</summary>
    public IReadOnlyList<string> GetAllRoles() => RoleColorLevelDictionary.Keys;

    /// <summary>The grade: 1 primary, 2 advanced, 3 legendary; 0 for no fighter.</summary>
    public int GetRoleColorLevel(string? role) => role is null ? 0 : RoleColorLevelDictionary[role];

    public string GetRoleNameInGame(string role) => RoleNameInGame[role];

    /// <summary>
    /// A fighter without a listing costs 0 here, so 0 does not prove that it is free.
    /// </summary>
    public int GetRolePrice1(string roleName) => RolePrice1.GetValueOrDefault(roleName);

    public int GetRolePrice2(string roleName) => RolePrice2.GetValueOrDefault(roleName);

    /// <summary>The chance of an extra hit, in percent.</summary>
    public int GetExtraAttackRate(string role) => RoleExtraAttackRate.GetValueOrDefault(role, RoleCatalog.DefaultExtraAttackRate);

    public string GetSkill1Name(string roleName) => Skill1Name.GetValueOrDefault(roleName, "Skill1");

    public string GetSkill2Name(string roleName) => Skill2Name.GetValueOrDefault(roleName, "Skill2");

    /// <summary>
    /// Matches part of the name, and the first match wins: a name holding both "ye" and "lang" gets
    /// icon_xizhuang.
    /// </summary>
    public string GetRoleIconName(string name) => name.Contains("ye") ? "icon_xizhuang" : name.Contains("lang") ? "icon_langren" : "icon_" + name;

    private void ReadGrades(GameTables tables)
    {
        // Add throws on a second row for the same fighter, and int.Parse on a grade that is not a
        // number, so a damaged table stops the load here.
        foreach (var row in tables.Grades)
            RoleColorLevelDictionary.Add(row[Role_Name_Index], int.Parse(row[Role_Level_Index], CultureInfo.InvariantCulture));

        (Color1Roles, var firstPick1) = Grade(1);
        (Color2Roles, var firstPick2) = Grade(2);
        (Color3Roles, var firstPick3) = Grade(3);
        // Both arrays run in grade order, so index 0 is grade 1 in each, and each first pick
        // belongs to the list at its own index.
        online.SetOpponentPool([Color1Roles, Color2Roles, Color3Roles], [firstPick1, firstPick2, firstPick3]);

        (string[] Roles, int FirstPick) Grade(int grade)
        {
            string[] roles = [.. GetAllRoles().Where(role => GetRoleColorLevel(role) == grade)];
            return (roles, Dice.Roll(0, roles.Length - 1));
        }
    }

    private void ReadSkillNames(GameTables tables)
    {
        // Unlike the grades, a repeated fighter is accepted and its last row wins. A fighter
        // without a row keeps the "Skill1" and "Skill2" fallbacks.
        foreach (var row in tables.SkillNames)
            (Skill1Name[row[Role_Name_Index]], Skill2Name[row[Role_Name_Index]]) = (row[1], row[2]);
    }
}
