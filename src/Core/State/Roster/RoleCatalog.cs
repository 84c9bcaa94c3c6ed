/*
 * Lists the playable fighters in code and decides through Contains which fighter keys are accepted
 * from a saved profile. The two dictionaries cover further keys that need a name or an
 * extra-attack chance without being listed, so having an entry there does not make a key a
 * fighter.
 */
namespace TripleBout.Core.State.Roster;

/// <summary>The fighters that exist, with their names and prices. How they fight is in content/tables/fighters.yaml.</summary>
public static class RoleCatalog
{
    public const int DefaultExtraAttackRate = 10;

    /// <summary>
    /// The first value is the key that saved profiles and other code use, so it must stay as it is,
    /// while the display name can change freely. Removing a listing makes a saved choice of that
    /// fighter fall back to its default.
    /// </summary>
    public static IReadOnlyList<RoleListing> Listings { get; } =
    [
        new("xizhuang", "Vandal\u00A0Jr.", 3900, 40),
        new("mengnan", "Hunk", 3900, 40),
        new("nvqiangshou", "Vesnara", 3900, 40, 15),
        new("renzhe", "Kazuro Tendai", 3900, 40, 15),
        new("xiaochou", "Joker", 4650, 45, 15),
        new("haidao", "Daelin", 4650, 45, 13),
        new("xiangpushou", "Brakkon", 5400, 55, 10),
        new("kongshoudao", "Karate Ilmaro", 9900, 90, 20),
        new("sibada", "Kratheon", 10650, 100, 15),
        new("taiquan", "Star Thai", 10650, 100, 20),
        new("nvgedou", "Rei", 11550, 105, 25),
        new("nvdashou", "Eva", 12300, 115, 20),
        new("nvteqin", "Nikita", 12300, 115, 20),
        new("jixieshi", "Veronica", 12300, 115, 20),
        new("nvshashou", "Sylvana", 27600, 240, 30),
        new("gunbang", "May Guy", 28350, 250, 25),
        new("nvcike", "No One", 29250, 255, 25),
        new("nvemo", "Semidar", 30000, 260, 15),
        new("shannv", "Sensu EE", 31050, 270, 15),
        new("gedounv", "Go'el", 31800, 280, 25),
        new("tiebiren", "Pudge", 31800, 280, 25),
        new("wuseng", "Monk Feng", 33000, 285, 30),
        new("nancike", "Assassin", 33000, 285, 30),
        new("langren", "Logan Lupin", 34500, 300),
    ];

    /// <summary>Display names for keys that are not fighters of their own.</summary>
    internal static IReadOnlyDictionary<string, string> OtherNames { get; } = new Dictionary<string, string>
    {
        ["shouren"] = "Go'el",
        ["yemanren"] = "Vandal\u00A0Jr.",
    };

    /// <summary>Extra-attack chances for keys that are not fighters of their own.</summary>
    internal static IReadOnlyDictionary<string, int> OtherExtraAttackRates { get; } = new Dictionary<string, int>
    {
        ["langrenR"] = 30,
        ["mangnan"] = 10,
        ["shouren"] = 25,
        ["yemangren"] = 10,
    };

    /// <summary>
    /// Compares exactly, including case, and searches only Listings: langren is found, but langrenR
    /// and shouren are not.
    /// </summary>
    public static bool Contains(string role) => Listings.Any(listing => listing.Role == role);
}
