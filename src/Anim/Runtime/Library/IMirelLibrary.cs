using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>One running animation library: its variables and graphs, the clips that it drives and the object that it moves.</summary>
public interface IMirelLibrary : IMirelConfigOwner
{
    IMirelEditorLibrary? Editor { get; set; }

    ClipPlayer? AnimTarget { get; set; }

    SceneObject? MovementTarget { get; set; }

    /// <summary>This frame's root motion so far, in the target's own axes.</summary>
    Vector3 MovementAccumulator { get; set; }

    /// <summary>This frame's root rotation so far, in degrees about each axis.</summary>
    Vector3 RotationAccumulator { get; set; }

    MirelApplyMovementDelegate? ApplyMovementDelegate { get; set; }

    float GlobalSpeed { get; set; }

    /// <summary>The fade of a suspension: 1 while running, 0 while held.</summary>
    float GlobalWeight { get; }

    List<IMirelBlendGraph> BlendGraphs { get; }

    List<IMirelStateGraph> StateGraphs { get; }

    List<IMirelVariable> Variables { get; }

    List<ClipTrack> UsedAnimations { get; }

    bool IsSuspended { get; }

    /// <summary>The clip that plays in place of the graphs, or empty.</summary>
    string SuspendAnimation { get; }

    void ReadFromConfig(MirelLibraryConfig config);

    MirelLibraryConfig WriteToConfig();

    void AddUsedAnimation(ClipTrack animState, IMirelNodeSlot slot);

    void RemoveUsedAnimation(ClipTrack animState, IMirelNodeSlot slot);

    bool IsAnimationUsedInLibrary(ClipTrack? animState);

    bool IsAnimationSetToMove(ClipTrack? animState);

    void AddBlendGraph(IMirelBlendGraph graph);

    void RemoveBlendGraph(IMirelBlendGraph graph);

    IMirelBlendGraph? FindBlendGraphByGuid(string guid);

    void AddStateGraph(IMirelStateGraph graph);

    void RemoveStateGraph(IMirelStateGraph graph);

    IMirelStateGraph? FindStateGraphByGuid(string guid);

    IMirelStateGraph? FindStateGraph(string name);

    void AddVariable(IMirelVariable variable);

    void RemoveVariable(IMirelVariable variable);

    IMirelVariable? FindVariableByGuid(string guid);

    IMirelVariable? FindVariable(string name);

    void Init();

    void PostInit();

    void Update(float deltaTime);

    bool Suspend(float outTime);

    bool Resume(float inTime);

    bool SuspendAndPlayAnimation(string animation, float speed, float outTime, float inTime);

    bool SuspendAndPlayAnimations(IReadOnlyList<string>? animations, float speed, float outTime, float crossBlendTime, float inTime);
}
