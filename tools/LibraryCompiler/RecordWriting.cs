using MirelInternal;
using TripleBout.Engine.Clips;

namespace TripleBout.LibraryCompiler;

/// <summary>Copies optional settings from a description into a record. What is not given keeps the runtime's default.</summary>
internal static class RecordWriting
{
    public static void Number(this MirelConfigDictionary record, string key, Section? setting)
    {
        if (setting is not null)
            record.Floats.Set(key, setting.Number);
    }

    public static void Flag(this MirelConfigDictionary record, string key, Section? setting)
    {
        if (setting is not null)
            record.Bools.Set(key, setting.Flag);
    }

    public static void Wrap(this MirelConfigDictionary record, Section? setting) =>
        record.Ints.Set(ConfigKeys.WrapMode, (int)(setting?.Choice<ClipWrap>() ?? ClipWrap.Loop));

    /// <summary>A clip's `move` and `turn`; either switches its root motion on.</summary>
    public static void RootMotion(this MirelConfigDictionary record, Section? clip, string applyKey, string moveKey, string turnKey)
    {
        record.Bools.Set(applyKey, (clip?["move"] ?? clip?["turn"]) is not null);
        record.Vector3s.Set(moveKey, clip?["move"]?.Vector ?? default);
        record.Vector3s.Set(turnKey, clip?["turn"]?.Vector ?? default);
    }
}
