/*
 * Sets out how a slot is driven: its node passes status changes and updates down, a link reports
 * the values that reach its inputs, and configs save and restore it with its ports.
 */
namespace MirelInternal;

/// <summary>The working unit of a node: it owns ports and reacts to what arrives at them.</summary>
public interface IMirelNodeSlot : IMirelConfigOwner
{
    IMirelEditorNodeSlot? Editor { get; set; }

    IMirelNode? Parent { get; set; }

    IMirelGraph? Graph { get; }

    IMirelLibrary? Library { get; }

    MirelNodeSlotType NodeSlotType { get; }

    List<IMirelNodePort> Inputs { get; }

    List<IMirelNodePort> Outputs { get; }

    void ReadFromConfig(MirelNodeSlotConfig config);

    MirelNodeSlotConfig WriteToConfig();

    /// <summary>
    /// The index is the reached port's place in Inputs; source is the sending output.
    /// </summary>
    void OnInputValueChanged(IMirelNodePort? source, int portIndex, float value);

    void Init();

    void PostInit();

    void EnsureAllPortsCreated();

    void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus);

    bool IsActive();

    void Update(float deltaTime);

    bool AddPort(IMirelNodePort? port);

    bool RemovePort(IMirelNodePort? port);
}
