/*
 * Keeps slots in order and hands each status change and update on to them in that order. A slot
 * finds its graph and library through its Parent, which AddSlot sets and RemoveSlot clears.
 * Reading a config replaces the slots with new ones from the factory, and writing gathers one
 * config from each.
 */
namespace MirelInternal;

/// <summary>A node that only passes its graph's calls on to its slots; also what an unknown node type becomes.</summary>
public class MirelBaseNode : MirelConfigOwner<IMirelEditorNode>, IMirelNode
{
    private readonly List<IMirelNodeSlot> m_oSlots = [];
    private IMirelGraph? m_oParent;

    public IMirelGraph? Parent { get => m_oParent; set => m_oParent = value; }

    public IMirelGraph? Graph => m_oParent;

    public IMirelLibrary? Library => m_oParent?.Library;

    public List<IMirelNodeSlot> Slots => m_oSlots;

    public IMirelNodeSlot? FirstSlot => m_oSlots.Count > 0 ? m_oSlots[0] : null;

    public virtual MirelNodeType NodeType => MirelNodeType.Base;

    public bool AddSlot(IMirelNodeSlot slot)
    {
        // A slot that is already here is refused and its parent left as it is.
        if (!m_oSlots.AddOnce(slot))
            return false;
        slot.Parent = this;
        return true;
    }

    public bool RemoveSlot(IMirelNodeSlot slot)
    {
        if (!m_oSlots.Remove(slot))
            return false;
        slot.Parent = null;
        return true;
    }

    public void ClearAllSlots()
    {
        // Goes backwards, so that a removal does not shift the slots still to be visited.
        for (var i = m_oSlots.Count - 1; i >= 0; i--)
            MirelFactory.RemoveNodeSlot(m_oSlots[i]);
    }

    public virtual void Init()
    {
    }

    public virtual void PostInit()
    {
    }

    public virtual void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        foreach (var slot in m_oSlots)
            slot.OnGraphStatusChanged(oldStatus, newStatus);
    }

    public virtual bool IsActive() => m_oSlots.Exists(static slot => slot.IsActive());

    public virtual void Update(float deltaTime)
    {
        // A slot must not add slots to this node or remove them during its update, because a list
        // that changes under foreach throws.
        foreach (var slot in m_oSlots)
            slot.Update(deltaTime);
    }

    public virtual void ReadFromConfig(MirelNodeConfig config)
    {
        TakeSettings(config.NodeConfig);
        // The old slots go first, or the saved ones would be added behind them.
        ClearAllSlots();
        foreach (var slot in config.NodeSlotConfigs)
            MirelFactory.CreateNodeSlot(this, (MirelNodeSlotType)slot.NodeSlotConfig.Ints.Get(ConfigKeys.NodeSlotType, 0), slot);
    }

    public virtual MirelNodeConfig WriteToConfig()
    {
        // Has to be set before the settings are copied, since the reading side picks the slot's or
        // node's class by such a number.
        Settings.Ints.Set(ConfigKeys.NodeType, (int)NodeType);
        return new() { NodeConfig = CopySettings(), NodeSlotConfigs = m_oSlots.ConvertAll(slot => slot.WriteToConfig()) };
    }
}
