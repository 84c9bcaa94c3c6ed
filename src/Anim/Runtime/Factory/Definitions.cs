namespace MirelInternal;

/// <summary>Makes a graph of a registered type. The graph reads its record later.</summary>
public delegate IMirelGraph? CreateGraphDelegate(MirelGraphConfig? config);

/// <summary>Makes a node of a registered type.</summary>
public delegate IMirelNode? CreateNodeDelegate(MirelNodeConfig? config);

/// <summary>Makes a slot of a registered type.</summary>
public delegate IMirelNodeSlot? CreateNodeSlotDelegate(MirelNodeSlotConfig? config);

/// <summary>What the factory keeps for a graph type.</summary>
public sealed record MirelGraphDefinition(CreateGraphDelegate? createFunc);

/// <summary>What the factory keeps for a node type.</summary>
public sealed record MirelNodeDefinition(CreateNodeDelegate? createFunc);

/// <summary>What the factory keeps for a slot type.</summary>
public sealed record MirelNodeSlotDefinition(CreateNodeSlotDelegate? createFunc);

/// <summary>Makes an authoring tool's view of a graph.</summary>
public sealed record MirelEditorGraphDefinition(Func<IMirelGraph, IMirelEditorGraph?>? createFunc);

/// <summary>Makes an authoring tool's view of a node, under the tool's own number for it.</summary>
public sealed record MirelEditorNodeDefinition(Func<IMirelNode, int, IMirelEditorNode?>? createFunc);

/// <summary>Makes an authoring tool's view of a slot.</summary>
public sealed record MirelEditorNodeSlotDefinition(Func<IMirelNodeSlot, IMirelEditorNodeSlot?>? createFunc);
