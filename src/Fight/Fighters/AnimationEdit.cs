using System.Collections.Frozen;

namespace TripleBout.Fight.Fighters;

/// <summary>The keys under which a fighter keeps its clips, by the codes of its clip list.</summary>
public static class AnimationEdit
{
    public static readonly FrozenDictionary<int, string> Keys = InitKeys();

    public static string? GetIndexStr(int code) => Keys.GetValueOrDefault(code);

    private static FrozenDictionary<int, string> InitKeys()
    {
        string[] keysFromCodeOne =
        [
            "a1_1", "a1_2", "a1_3", "a1_4", "a2_1", "a2_2", "a2_3", "a2_4",
            "skill1", "skill2", "skill1hit", "skill2hit",
            "b1_1", "b1_2", "b1_3_extra", "b1_3", "b1_4",
            "b2_1", "b2_2", "b2_3_extra", "b2_3", "b2_4",
        ];
        return keysFromCodeOne.Index().ToFrozenDictionary(entry => entry.Index + 1, entry => entry.Item);
    }
}
