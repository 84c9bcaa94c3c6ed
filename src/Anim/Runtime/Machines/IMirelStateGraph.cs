using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>A state machine: a graph of states, conditions and triggers with at most one current state.</summary>
public interface IMirelStateGraph : IMirelGraph
{
    float Weight { get; set; }

    int Layer { get; set; }

    ClipBlend BlendMode { get; set; }

    bool StartActive { get; set; }

    bool Parallel { get; set; }

    /// <summary>False only for a nested machine that picks its first state by its conditions.</summary>
    bool UseInitialState { get; set; }

    /// <summary>The current state's name, or "None".</summary>
    string CurrentState { get; }

    string InitialState { get; set; }

    List<MirelMixingTransfromConfig> MixingTransformConfigs { get; }

    /// <summary>Cross-fades to a state at once, whether or not a link leads there.</summary>
    bool ForceState(string stateName, float transitionTime = MirelStateGraph.ShortestFade, bool allowStateRestart = false);

    /// <summary>Takes the first step of the cheapest path to a state now, and the others as each state ends.</summary>
    bool TransitionToState(string stateName, bool allowStateRestart = false);

    void UpdateAllMixingTransforms();

    void RemoveAllMixingTransforms();

    void AddMixingTransforms(ClipTrack? animState);

    void RemoveMixingTransforms(ClipTrack? animState);
}
