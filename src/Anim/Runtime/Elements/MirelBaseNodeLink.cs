/*
 * Carries a value from an output to an input. The source port calls SetValue, which stores the
 * value, works out what the target now receives, sets it on the target port and then tells the
 * target's slot. Each link keeps its own last value because a float input combines those of all
 * its links.
 */
namespace MirelInternal;

/// <summary>The one kind of link. An input that is fed by several nodes multiplies them; of one node's links only the largest counts.</summary>
public class MirelBaseNodeLink(IMirelNodePort source, IMirelNodePort target) : IMirelNodeLink
{
    private IMirelEditorNodeLink? m_oEditor;
    private IMirelNodePort m_oSource = source;
    private IMirelNodePort m_oTarget = target;
    private float? m_oValue;

    public IMirelEditorNodeLink? Editor { get => m_oEditor; set => m_oEditor = value; }

    public IMirelNodePort Source { get => m_oSource; set => m_oSource = value; }

    public IMirelNodePort Target { get => m_oTarget; set => m_oTarget = value; }

    public IMirelGraph? Graph => m_oSource.Graph;

    public IMirelLibrary? Library => Graph?.Library;

    public MirelNodeLinkType NodeLinkType => MirelNodeLinkType.Base;

    public float? Value => m_oValue;

    public bool SetValue(IMirelNodePort origin, float? value)
    {
        // Null, or a value from any port but the source, is refused and changes nothing.
        if (value is not { } pushed || origin != m_oSource)
            return false;

        // Stored first, because the product reads this link's value back through the target's
        // links.
        m_oValue = pushed;
        var arrived = m_oTarget.VariableType == MirelVariableType.Float ? ProductAtTarget() : pushed;
        m_oTarget.Value = arrived;
        // The slot is told even if the product is unchanged, a case in which the port's own setter
        // does nothing.
        if (m_oTarget.Parent is { } slot)
            slot.OnInputValueChanged(m_oSource, slot.Inputs.IndexOf(m_oTarget), arrived);
        return true;
    }

    public virtual void Init()
    {
    }

    public virtual void PostInit()
    {
    }

    public virtual void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
    }

    public virtual bool IsActive() => false;

    /// <summary>
    /// If one node sends 0.2 and 0.8 and another sends 0.5, the 0.2 is passed over and the result
    /// is 0.8 * 0.5 = 0.4. Links that have carried nothing yet are skipped, and with no values the
    /// product is 1.
    /// </summary>
    private float ProductAtTarget()
    {
        var product = 1f;
        foreach (var link in m_oTarget.Links)
        {
            if (link.Value is { } value && !IsOutweighed(link))
                product *= value;
        }
        return product;
    }

    private bool IsOutweighed(IMirelNodeLink link)
    {
        foreach (var other in m_oTarget.Links)
        {
            // Links are grouped by the node that owns the source, whichever of its slots they
            // leave. A comparison with null is false, so a link without a value outweighs nothing.
            if (other.Value > link.Value && other.Source.Parent?.Parent == link.Source.Parent?.Parent)
                return true;
        }
        return false;
    }
}
