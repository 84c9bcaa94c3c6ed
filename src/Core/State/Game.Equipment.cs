using TripleBout.Core.State.Items;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// Equipment ("property"): what is in the bag and what each fighter wears. Kinds, grades and slots count from 1.
public sealed partial class Game
{
    public const int PropertyTypeNumber = 15;
    public const int Player_Property_Number = 3;
    public const int PropertyGradeNumber = 3;

    private const int UnknownGradeCount = -1999;

    private readonly int[][] bag = [new int[PropertyTypeNumber], new int[PropertyTypeNumber], new int[PropertyTypeNumber]];
    private readonly Dictionary<(string Role, int Slot), int> PropertyOfRole = [];
    private readonly Dictionary<(string Role, int Slot), int> PropertyLevelOfRole = [];

    /// <summary>The frame sprite of grade g, at position g - 1.</summary>
    public static IReadOnlyList<string> PropertyFrameBgStr { get; } = ["Kuang_1", "Kuang_2", "Kuang_3"];

    public IReadOnlyList<string> PropertyName { get; } = [.. ItemTexts.Equipment.Select(each => each.Name)];

    public IReadOnlyList<string> PropertyDes { get; } = [.. ItemTexts.Equipment.SelectMany(each => each.EffectByGrade)];

    public IReadOnlyList<int> PropertyNumberLevel1 => bag[0];

    public IReadOnlyList<int> PropertyNumberLevel2 => bag[1];

    public IReadOnlyList<int> PropertyNumberLevel3 => bag[2];

    public string GetPropertyName(int index) => PropertyName[index - 1];

    public string GetPropertyDes(int index, int level) => PropertyDes[((index - 1) * PropertyGradeNumber) + level - 1];

    public IReadOnlyList<int> GetPropertyNumber(int level) => IsGrade(level) ? bag[level - 1] : PropertyNumberLevel3;

    public int GetPropertyNumber(int level, int index)
    {
        if (IsGrade(level))
            return bag[level - 1][index - 1];
        Log.Warning(FormattableString.Invariant($" get property number level error={level}"));
        return UnknownGradeCount;
    }

    /// <summary>Puts items into the bag, or takes them out with a negative number. A gain counts once, however many it brings.</summary>
    public void ChangeEquipmentNumber(int level, int index, int number)
    {
        if (IsGrade(level))
        {
            var count = StoreInBag(level, index, number);
            if (number > 0 && count == 1)
                HaveNewEquipment = true;
            if (number > 0)
                achievements.RecordEquipmentGained(level);
        }

        if (number > 0)
            MenuSignals.SetPackageRed();
    }

    /// <summary>The kind of item worn in a slot; 0 for none.</summary>
    public int GetRoleProperty(string id, int position) => PropertyOfRole[(id, position)];

    public int GetRolePropertyLevel(string role, int position) => PropertyLevelOfRole[(role, position)];

    public void SetRoleProperty(string role, int position, int index) =>
        Preferences.Write(ProfileKeys.WornKind(role, position), PropertyOfRole[(role, position)] = index);

    public void SetRolePropertyLevel(string role, int pos, int level) =>
        Preferences.Write(ProfileKeys.WornGrade(role, pos), PropertyLevelOfRole[(role, pos)] = level);

    /// <summary>Moves whatever a slot holds back to the bag. The item was the player's already, so it is no gain:
    /// it raises no item-got count, no new-item flag and no red point.</summary>
    public void TakeOffEquipment(string role, int slot)
    {
        if (GetRoleProperty(role, slot) is not (> 0 and var kind))
            return;
        StoreInBag(GetRolePropertyLevel(role, slot), kind, 1);
        SetRoleProperty(role, slot, 0);
        SetRolePropertyLevel(role, slot, 0);
        MenuSignals.EquipmentTypeChange = true;
    }

    private static bool IsGrade(int level) => level is >= 1 and <= PropertyGradeNumber;

    private int StoreInBag(int level, int index, int number)
    {
        var count = bag[level - 1][index - 1] = Tally.Add(GetPropertyNumber(level, index), number);
        Preferences.Write(ProfileKeys.EquipmentCount(level, index), count);
        return count;
    }

    private void LoadEquipment()
    {
        for (var grade = 1; grade <= PropertyGradeNumber; grade++)
        {
            for (var kind = 1; kind <= PropertyTypeNumber; kind++)
                bag[grade - 1][kind - 1] = Saved.Int(ProfileKeys.EquipmentCount(grade, kind));
        }

        foreach (var role in GetAllRoles())
        {
            for (var slot = 1; slot <= Player_Property_Number; slot++)
            {
                var kind = PropertyOfRole[(role, slot)] = Saved.Int(ProfileKeys.WornKind(role, slot), most: PropertyTypeNumber);

                // A worn item must have a grade, since its frame and its text are looked up by it.
                var lowest = kind == 0 ? 0 : 1;
                PropertyLevelOfRole[(role, slot)] = Saved.Int(ProfileKeys.WornGrade(role, slot), lowest, lowest, PropertyGradeNumber);
            }
        }
    }
}
