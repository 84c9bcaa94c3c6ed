namespace MirelInternal;

/// <summary>Splits the value at input 0 into weights, each scaled by the multiplier at input 1.</summary>
public abstract class MirelSplittingNodeSlot : MirelBaseNodeSlot
{
    protected const int mc_nOutputBlendPortIndex = 0;

    protected float m_fValue;
    protected float m_fOutputMultiplier = 1;

    // So that the first value to arrive counts as a change, whatever it is.
    public override void PostInit() => m_fValue = float.NegativeInfinity;

    public override void OnInputValueChanged(IMirelNodePort? source, int portIndex, float value)
    {
        if (!CarriesFloats(source) || portIndex is not (0 or 1))
            return;
        ref var stored = ref portIndex == 0 ? ref m_fValue : ref m_fOutputMultiplier;
        if (stored == value)
            return;
        stored = value;
        UpdateBlendOutputs();
    }

    public abstract void UpdateBlendOutputs();
}
