namespace MirelInternal;

/// <summary>An element of a graph: a small container of slots.</summary>
public interface IMirelNode : IMirelConfigOwner
{
    IMirelEditorNode? Editor { get; set; }

    IMirelGraph? Parent { get; set; }

    IMirelGraph? Graph { get; }

    IMirelLibrary? Library { get; }

    List<IMirelNodeSlot> Slots { get; }

    /// <summary>The slot that says what the node is; null for a node without slots.</summary>
    IMirelNodeSlot? FirstSlot { get; }

    MirelNodeType NodeType { get; }

    void ReadFromConfig(MirelNodeConfig config);

    MirelNodeConfig WriteToConfig();

    bool AddSlot(IMirelNodeSlot slot);

    bool RemoveSlot(IMirelNodeSlot slot);

    void Init();

    void PostInit();

    void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus);

    bool IsActive();

    void Update(float deltaTime);
}
