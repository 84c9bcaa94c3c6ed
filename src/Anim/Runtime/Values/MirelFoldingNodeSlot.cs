/*
 * Recomputes the whole fold whenever a float input changes, so no running total is kept, and
 * writes it to the float outputs.
 */
namespace MirelInternal;

/// <summary>Folds every input that holds a value into one number, starting from a seed.</summary>
public abstract class MirelFoldingNodeSlot(float seed, Func<float, float, float> fold) : MirelBaseNodeSlot
{
    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 2, outputs: 1);

    public override void OnInputValueChanged(IMirelNodePort? source, int portIndex, float value)
    {
        if (!CarriesFloats(source))
            return;

        // Stays null while no input holds a value, and the outputs then keep theirs. With seed 1
        // and Math.Min, 0.4 and 0.7 fold to 0.4.
        float? result = null;
        foreach (var input in Inputs)
        {
            if (CarriesFloats(input) && input.Value is { } held)
                result = fold(result ?? seed, held);
        }
        foreach (var output in Outputs)
        {
            if (result is not null && CarriesFloats(output))
                output.Value = result;
        }
    }
}
