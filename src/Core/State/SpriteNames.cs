namespace TripleBout.Core.State;

/// <summary>The names of the pictures that stand for the game's goods and grades.</summary>
public static class SpriteNames
{
    public const string Gold = "Icon_MainGold";
    public const string Gem = "Icon_MainGem";

    /// <summary>One for each kind of equipment, in the order of their ids.</summary>
    public static IReadOnlyList<string> Items { get; } = [.. Enumerable.Range(1, Game.PropertyTypeNumber).Select(id => "E" + id)];

    public static string Item(int id) => Items[id - 1];

    public static string Consumable(int id) => "dj_" + id;

    public static string Currency(bool gems) => gems ? Gem : Gold;

    /// <summary>A heap of money, from a handful (1) to a full chest (6).</summary>
    public static string Heap(bool gems, int size) => (gems ? "shangdian_zhuanshi" : "shangdian_jinbi") + size;

    /// <summary>A fighter's face in a square.</summary>
    public static string Portrait(string role) => "icon_" + role;

    /// <summary>The badge of a fighter's grade, 1..3.</summary>
    public static string GradeBadge(int grade) => "Icon_HeroLevel" + grade;

    /// <summary>The frame around a fighter of a grade; grade 0 is a neutral one.</summary>
    public static string FighterFrame(int grade) => "fighter_frame_" + grade;
}
