namespace MirelInternal;

/// <summary>One end of any number of links. Setting an output's value pushes it along them.</summary>
public interface IMirelNodePort : IMirelConfigOwner
{
    IMirelEditorNodePort? Editor { get; set; }

    IMirelNodeSlot? Parent { get; set; }

    IMirelGraph? Graph { get; }

    IMirelLibrary? Library { get; }

    MirelNodePortType PortType { get; }

    MirelNodePortDirection PortDirection { get; }

    MirelVariableType VariableType { get; }

    /// <summary>Null until a value has arrived or been set.</summary>
    float? Value { get; set; }

    bool SingleLink { get; }

    List<IMirelNodeLink> Links { get; }

    void ReadFromConfig(MirelNodePortConfig config);

    MirelNodePortConfig WriteToConfig();

    bool CanLink(IMirelNodePort? target);

    bool AddLink(IMirelNodeLink link);

    bool RemoveLink(IMirelNodeLink link);

    IMirelNodeLink? GetLink(IMirelNodePort target);

    void Init();

    void PostInit();

    void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus);

    bool IsActive();
}
