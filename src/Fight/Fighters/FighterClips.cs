using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;

namespace TripleBout.Fight.Fighters;

/// <summary>Where the fighters' clips lie in the resource store, and which of them every fighter starts with.</summary>
public static class FighterClips
{
    public const string AttackFolder = "Animations/AllAnimations/AttackAnimations/";
    public const string CommonFolder = "Animations/Common/";

    /// <summary>The fighter whose clips are built in, and stand in for any that cannot be loaded.</summary>
    public const string StandIn = "xizhuang";

    /// <summary>Clips that all fighters share, each under its own name.</summary>
    private static readonly string[] Shared = ["huxi", "walk", "run", "fangyu", "fangyuhit", "dead", "jumpout", "jumpin"];

    /// <summary>The library is built before the fighter is known, so the keys that it fills or swaps later start with these.</summary>
    private static readonly (string Key, string Path)[] Placeholders =
    [
        ("a1_1", AttackFolder + "A1_1"), ("a1_2", AttackFolder + "A1_2"), ("a1_3", AttackFolder + "A1_3"), ("a1_4", AttackFolder + "A1_4"),
        ("a2_1", AttackFolder + "A2_1"), ("a2_2", AttackFolder + "A2_2"), ("a2_3", AttackFolder + "A2_3"), ("a2_4", AttackFolder + "A2_4"),
        ("b1_1", AttackFolder + "A1_1hit"), ("b1_2", AttackFolder + "A1_2hit"), ("b1_3", AttackFolder + "shangduanshoujijitui"),
        ("b1_4", AttackFolder + "jifeidaodi01"), ("b1_3_extra", CommonFolder + "extrahit"), ("daodipaqi01", CommonFolder + "daodipaqi2"),
        ("skill1", AttackFolder + StandIn + "1"), ("skill1hit", AttackFolder + StandIn + "1hit"),
    ];

    public static Clip Common(string name) => Require(CommonFolder + name);

    public static Clip Attack(string name) => Require(AttackFolder + name);

    /// <summary>Puts a clip under every key that the fighter library plays.</summary>
    public static void Install(ClipPlayer player)
    {
        foreach (var name in Shared)
            player.AddClip(Common(name), name);
        foreach (var (key, path) in Placeholders)
            player.AddClip(Require(path), key);
    }

    /// <summary>A clip that a clip list names, or null when its file is missing or damaged, which is reported.</summary>
    public static Clip? Find(string path) =>
        ResourceStore.Undamaged(() => ResourceStore.Clip(path) ?? throw new DamagedContentException($"resources/{path}.glb", "is missing"));

    /// <summary>A clip that the fighter library plays. When it cannot be loaded, a still pose of the same length stands in.</summary>
    private static Clip Require(string path) => StandInClips.Load(path);
}
