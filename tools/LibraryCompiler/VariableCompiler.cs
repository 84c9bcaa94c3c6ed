/*
 * Writes one variable's record into the library. Compile gives it an identity, a type and its
 * rates of change, then takes one of two paths: WriteInput for a variable that names a button,
 * axis or stick, and WriteRange for one with a minimum, maximum and start. A mistake in either is
 * reported at the variable's line.
 */
using MirelInternal;

namespace TripleBout.LibraryCompiler;

/// <summary>Writes a variable: one that the game sets, or one that reads a button, an axis or a stick.</summary>
internal static class VariableCompiler
{
    /// <summary>
    /// One of the keys is enough here; WriteInput later refuses a variable that has several.
    /// </summary>
    public static bool ReadsInput(Section variable) => (variable["button"] ?? variable["axis"] ?? variable["stick"]) is not null;

    public static void Compile(LibraryDraft library, Section variable)
    {
        var record = new MirelConfigDictionary();
        library.Config.VariableConfigs.Add(new() { VariableConfig = record });
        // The path must stay the same as the one LibraryDraft.VariableGuid builds, or conditions
        // would refer to a GUID that no variable has.
        library.Identify(record, $"variables/{variable.Name}", variable);
        record.Strings.Set(ConfigKeys.Name, variable.Name);
        record.Ints.Set(ConfigKeys.VariableType, (int)(ReadsInput(variable) ? MirelVariableType.Input : MirelVariableType.Float));

        // One rate serves both ways.
        record.Bools.Set(ConfigKeys.LimitChange, (variable["rise"] ?? variable["fall"]) is not null);
        // With only `rise: 4`, both rates become 4. With neither key, no rate is written and the
        // limit stays off.
        record.Number(ConfigKeys.IncreaseRate, variable["rise"] ?? variable["fall"]);
        record.Number(ConfigKeys.DecreaseRate, variable["fall"] ?? variable["rise"]);
        record.Flag(ConfigKeys.WrapValue, variable["wraps"]);

        if (ReadsInput(variable))
            WriteInput(record, variable);
        else
            WriteRange(record, variable);
    }

    private static void WriteRange(MirelConfigDictionary record, Section variable)
    {
        var (min, max) = (variable["min"]?.Number ?? 0, variable["max"]?.Number ?? 1);
        // Comes before the start is worked out, because Math.Clamp throws an exception of its own
        // when the minimum exceeds the maximum.
        if (min > max)
            throw variable.Fault($"The minimum of \"{variable.Name}\" lies above its maximum.");
        // The default start is the value in the range nearest to 0: a range of 2 to 5 starts at 2,
        // one of -1 to 1 at 0. A given start is not clamped but refused if it lies outside.
        var start = variable["start"]?.Number ?? Math.Clamp(0, min, max);
        if (start < min || start > max)
            throw variable.Fault($"\"{variable.Name}\" starts outside its range.");
        record.Floats.Set(ConfigKeys.Min, min);
        record.Floats.Set(ConfigKeys.Max, max);
        record.Floats.Set(ConfigKeys.DefaultValue, start);
    }

    private static void WriteInput(MirelConfigDictionary record, Section variable)
    {
        // Only a stick fills the second name, and its list must have exactly two members, across
        // before up.
        var (type, first, second) = (variable["button"], variable["axis"], variable["stick"]) switch
        {
            ({ } button, null, null) => (MirelInputType.Button, button.Text, ""),
            (null, { } axis, null) => (MirelInputType.Axis, axis.Text, ""),
            (null, null, { Items: [var across, var up] }) => (MirelInputType.Stick, across.Text, up.Text),
            _ => throw variable.Fault($"\"{variable.Name}\" reads one button, one axis, or a stick of two axes."),
        };
        record.Ints.Set(ConfigKeys.InputType, (int)type);
        record.Strings.Set(ConfigKeys.InputName1, first);
        record.Strings.Set(ConfigKeys.InputName2, second);
        record.Number(ConfigKeys.Threshold, variable["threshold"]);
    }
}
