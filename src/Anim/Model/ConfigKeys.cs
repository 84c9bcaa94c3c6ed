/*
 * Supplies the string keys under which the fields of library elements are stored, so that code
 * using a field refers to one constant instead of repeating a literal. The value of each constant
 * is its own identifier, taken with nameof. Fields that occur once use the constant as it is. For
 * lists, At appends the index to a stem, which keeps the entries as flat keys side by side. The
 * index is not padded, so "AnimName10" sorts before "AnimName2" as text, and entries should be
 * read by counting, not by sorting keys.
 */
using System.Globalization;

namespace MirelInternal;

/// <summary>The keys of the stored records. Each is stored under its own name, so renaming one changes the file format.</summary>
public static class ConfigKeys
{
    // Every element
    public const string Guid = nameof(Guid);
    /// <summary>
    /// Shared by all kinds of element, so the key alone does not tell what is being named.
    /// </summary>
    public const string Name = nameof(Name);

    // Variables
    public const string VariableType = nameof(VariableType);
    public const string Min = nameof(Min);
    public const string Max = nameof(Max);
    public const string DefaultValue = nameof(DefaultValue);
    /// <summary>
    /// Matches the LimitChange property that SetFloat tests: only a variable with limited change
    /// has a pending change to commit at once.
    /// </summary>
    public const string LimitChange = nameof(LimitChange);
    public const string WrapValue = nameof(WrapValue);
    public const string IncreaseRate = nameof(IncreaseRate);
    public const string DecreaseRate = nameof(DecreaseRate);
    public const string InputType = nameof(InputType);
    /// <summary>
    /// The digit belongs to the name here. This key and the next are complete and do not go through
    /// At.
    /// </summary>
    public const string InputName1 = nameof(InputName1);
    public const string InputName2 = nameof(InputName2);
    public const string Threshold = nameof(Threshold);

    // Graphs
    public const string GraphType = nameof(GraphType);
    /// <summary>
    /// Refers to the parent by GUID; the Has... keys that follow are separate entries with their
    /// own names.
    /// </summary>
    public const string ParentGraphGuid = nameof(ParentGraphGuid);
    public const string HasParentGraph = nameof(HasParentGraph);
    public const string HasParentStateGraph = nameof(HasParentStateGraph);
    public const string HasParentBlendGraph = nameof(HasParentBlendGraph);
    public const string HasTopParentStateGraph = nameof(HasTopParentStateGraph);
    public const string HasTopParentBlendGraph = nameof(HasTopParentBlendGraph);
    public const string WrapMode = nameof(WrapMode);
    public const string SyncAnims = nameof(SyncAnims);

    // State machines; the last two are indexed
    public const string Weight = nameof(Weight);
    public const string Layer = nameof(Layer);
    public const string BlendMode = nameof(BlendMode);
    /// <summary>
    /// Matches the property that CreateLibrary reads to choose the machines to start, and there it
    /// counts only for machines without a parent graph.
    /// </summary>
    public const string StartActive = nameof(StartActive);
    public const string Parallel = nameof(Parallel);
    /// <summary>
    /// Holds a GUID key, whereas StartStateMachine takes its initial state by name.
    /// </summary>
    public const string InitialStateGuid = nameof(InitialStateGuid);
    public const string UseInitialState = nameof(UseInitialState);
    /// <summary>
    /// The count is stored once under this plain key. The two stems below take an index, so
    /// At(MixingTransformName, 2) gives "MixingTransformName2".
    /// </summary>
    public const string MixingTransformCount = nameof(MixingTransformCount);
    public const string MixingTransformName = nameof(MixingTransformName);
    public const string MixingTransformRecursive = nameof(MixingTransformRecursive);

    // Nodes, slots and ports
    public const string NodeType = nameof(NodeType);
    public const string NodeSlotType = nameof(NodeSlotType);
    public const string VariableGuid = nameof(VariableGuid);
    public const string PortType = nameof(PortType);
    public const string PortDirection = nameof(PortDirection);
    public const string SingleLink = nameof(SingleLink);

    // Clip slots
    public const string BaseSpeed = nameof(BaseSpeed);
    public const string MaxSpeed = nameof(MaxSpeed);
    /// <summary>
    /// Differs from AnimApplyMovement, the indexed counterpart for anim lists; the same holds for
    /// the two amounts below. Mixing them up would look for a key of the other kind of slot.
    /// </summary>
    public const string ApplyMovement = nameof(ApplyMovement);
    public const string MovementAmount = nameof(MovementAmount);
    public const string RotationAmount = nameof(RotationAmount);

    // State slots
    public const string BlendGraphGuid = nameof(BlendGraphGuid);
    public const string StateGraphGuid = nameof(StateGraphGuid);
    public const string InTime = nameof(InTime);
    public const string OutTime = nameof(OutTime);
    public const string InCost = nameof(InCost);
    public const string RandomOnLoop = nameof(RandomOnLoop);

    // Anim lists; all but the count are indexed
    public const string AnimCount = nameof(AnimCount);
    public const string AnimChance = nameof(AnimChance);
    public const string AnimSpeed = nameof(AnimSpeed);
    public const string AnimName = nameof(AnimName);
    public const string AnimApplyMovement = nameof(AnimApplyMovement);
    public const string AnimMovementAmount = nameof(AnimMovementAmount);
    public const string AnimRotationAmount = nameof(AnimRotationAmount);

    // Conditions and triggers
    public const string ConditionType = nameof(ConditionType);
    public const string ConditionReaction = nameof(ConditionReaction);
    public const string ConditionValue = nameof(ConditionValue);
    /// <summary>
    /// In this key and the next three the 2 is part of the name and not an index, so At must not be
    /// used to build them.
    /// </summary>
    public const string Condition2Enabled = nameof(Condition2Enabled);
    public const string Condition2CompoundType = nameof(Condition2CompoundType);
    public const string Condition2Type = nameof(Condition2Type);
    public const string Condition2Value = nameof(Condition2Value);
    public const string TriggerName = nameof(TriggerName);
    public const string ForceTransition = nameof(ForceTransition);

    /// <summary>The key of one element of a list, such as "AnimName3".</summary>
    public static string At(string stem, int index) => stem + index.ToString(CultureInfo.InvariantCulture);
}
