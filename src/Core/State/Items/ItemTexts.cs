/*
 * Holds the names and descriptions as two fixed lists whose positions stand for ids, starting at
 * id 1 for position 0. The percentages are typed by hand and not computed from EffectTable, so a
 * change of balance there needs the same change here.
 */
namespace TripleBout.Core.State.Items;

/// <summary>What the player reads about equipment and consumables, in the order of their ids.</summary>
internal static class ItemTexts
{
    /// <summary>
    /// Consumable n is at position n - 1. These descriptions quote no numbers, so they stay valid
    /// when an effect's value changes.
    /// </summary>
    public static IReadOnlyList<(string Name, string Description)> Consumables { get; } =
    [
        ("Oninous Key", "It is said this key \ncan be used to escape\nfrom the hell."),
        ("Banned Potion", "This potion is banned\n because of its\nendless power."),
        ("Oblivion Sap", "Nothing can help you\n forget pains,except\nfor this mestery juice."),
        ("Bloodboil", "This boiled blood is\ncollected from those\nancient monsters."),
        ("Starry Essence", "Meteors take the\nessence to the earth\nwith deep blue tails."),
        ("Immortal Light", "Even the greatest\n warrior can not\nbe immortal, unless\nhe understands the light."),
    ];

    /// <summary>
    /// Item id n is at position n - 1, and its text for level k at EffectByGrade[k - 1]. Item 2 at
    /// level 2 reads DEF + 8% and Injury - 6%, matching DefAdd 0.08 and InjuryReduce 0.06 in
    /// EffectTable. Inserting or reordering entries would shift the texts onto other items.
    /// </summary>
    public static IReadOnlyList<(string Name, string[] EffectByGrade)> Equipment { get; } =
    [
        ("Noble Label", ["HP + 5%\nDEF + 5%", "HP + 8%\nDEF + 8%", "HP + 12%\nDEF + 12%"]),
        ("Night's Watch Armor", ["DEF + 5%\nInjury - 5%", "DEF + 8%\nInjury - 6%", "DEF + 12%\nInjury - 8%"]),
        ("Sky Angel's Feather", ["DEF + 8%", "DEF + 13%", "DEF + 20%"]),
        ("Corroded Blood", ["HP + 8%", "HP + 13%", "HP + 20%"]),
        ("Cape of the First Light", ["ATK + 5%\nSkill + 5%", "ATK + 8%\nSkill + 8%", "ATK + 12%\nSkill + 12%"]),
        ("Devil Doll", ["ATK + 5%\nArmor - 5%", "ATK + 8%\nArmor - 6%", "ATK + 12%\nArmor - 8%"]),
        ("Immolation Dagger", ["ATK + 5%\nInjury + 5%", "ATK + 8%\nInjury + 8%", "ATK + 12%\nInjury + 12%"]),
        ("Bloodboil Skull", ["Skill + 8%", "Skill + 13%", "Skill + 20%"]),
        ("Omen Gem", ["10% Break", "15% Break", "20% Break"]),
        ("Ancient Spirit", ["HP recovery + 50%", "HP recovery + 80%", "HP recovery+ 125%"]),
        ("The Vampire Hand", ["6% Liftsteal", "10% Liftsteal", "15% Liftsteal"]),
        ("Araceae\u2018s Guard", ["8% Resist", "11% Resist", "15% Resist"]),
        ("Holy Light Ring", ["MP recovery + 25%", "MP recovery + 50%", "MP recovery + 75%"]),
        ("Tears of Eos", ["10% reborn", "20% reborn", "30% reborn"]),
        ("Phantom Light", ["10% DMG*2", "11% DMG*3", "12% DMG*4"]),
    ];
}
