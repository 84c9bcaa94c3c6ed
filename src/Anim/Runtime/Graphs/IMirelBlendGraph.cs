using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>A graph that mixes clips.</summary>
public interface IMirelBlendGraph : IMirelGraph
{
    /// <summary>How the clips repeat. A nested blend graph follows the outermost one.</summary>
    ClipWrap WrapMode { get; set; }

    bool SyncAnims { get; set; }

    /// <summary>The cycles a second at which all the clips run.</summary>
    float SyncNormalizedSpeed { get; }

    float SyncNormalizedTime { get; }
}
