namespace MirelInternal;

/// <summary>An authoring tool's view of a library. The game sets none of these views.</summary>
public interface IMirelEditorLibrary;

/// <summary>An authoring tool's view of a variable.</summary>
public interface IMirelEditorVariable;

/// <summary>An authoring tool's view of a graph.</summary>
public interface IMirelEditorGraph;

/// <summary>An authoring tool's view of a node.</summary>
public interface IMirelEditorNode;

/// <summary>An authoring tool's view of a slot.</summary>
public interface IMirelEditorNodeSlot;

/// <summary>An authoring tool's view of a port, which is told of each new value.</summary>
public interface IMirelEditorNodePort
{
    void OnValueChanged(float? value);
}

/// <summary>An authoring tool's view of a link.</summary>
public interface IMirelEditorNodeLink;
