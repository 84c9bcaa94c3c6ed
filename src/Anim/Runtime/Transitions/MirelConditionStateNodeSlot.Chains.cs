/*
 * Makes linked conditions act as one: results are pulled from the conditions on the output side,
 * and changes are pushed to those on the input side. UpdateCondition uses both, so a change at the
 * tail works its way to the head.
 */
namespace MirelInternal;

// A chain: conditions linked one behind the other, which move the machine only while all of them hold.
public sealed partial class MirelConditionStateNodeSlot
{
    /// <summary>
    /// A chained result already includes the conditions behind it, so one step along the links is
    /// enough. Links to states are skipped, and with no condition behind it the answer is true.
    /// </summary>
    private bool AreChainedConditionsSatisfied()
    {
        foreach (var port in Outputs)
        {
            foreach (var link in port.Links)
            {
                if (link.Target.Parent is not MirelConditionStateNodeSlot chained)
                    continue;
                if (chained.m_bConditionUpdateNeeded)
                    chained.UpdateCondition();
                if (!chained.m_bConditionSatisfied)
                    return false;
            }
        }
        return true;
    }

    private bool IsChainedUpdateNeeded()
    {
        foreach (var port in Outputs)
        {
            foreach (var link in port.Links)
            {
                if (link.Target.Parent is MirelConditionStateNodeSlot { m_bConditionUpdateNeeded: true })
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// In a chain A, B, C, a change in C re-evaluates B, and B goes on to A if its own result
    /// changes.
    /// </summary>
    private void UpdateConditionsAhead()
    {
        foreach (var port in Inputs)
        {
            foreach (var link in port.Links)
                (link.Source.Parent as MirelConditionStateNodeSlot)?.UpdateCondition();
        }
    }
}
