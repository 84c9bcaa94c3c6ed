/*
 * Turns one entry of a machine's `conditions` into a node that others can link to and that links
 * onward itself. Compile adds the node and its two ports to the graph, then matches the `when`
 * text against a regular expression and copies the parts into the slot's record. The graph joins
 * the links later, once all its nodes exist.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using MirelInternal;
using static MirelInternal.MirelConditionStateNodeSlot;

namespace TripleBout.LibraryCompiler;

/// <summary>Writes a condition from a test such as "Speed > 0.1" or "Step = 3 or = 5".</summary>
internal static partial class ConditionCompiler
{
    private const string Comparison = @" *(?<sign><=|>=|!=|<|>|=) *(?<number>-?[0-9]+(\.[0-9]+)?)";

    /// <summary>
    /// The keys must cover each sign that Comparison accepts, as WriteComparison looks them up
    /// without a check.
    /// </summary>
    private static readonly Dictionary<string, MirelConditionType> Signs = new()
    {
        ["<"] = MirelConditionType.Less,
        ["<="] = MirelConditionType.LessEqual,
        [">"] = MirelConditionType.Greater,
        [">="] = MirelConditionType.GreaterEqual,
        ["="] = MirelConditionType.Equal,
        ["!="] = MirelConditionType.NotEqual,
    };

    public static void Compile(GraphDraft graph, Section condition)
    {
        var (_, slot) = graph.AddNode(condition, MirelNodeType.ConditionState, MirelNodeSlotType.ConditionState);
        // The way in comes first, because AddWayOut refuses a link to itself only on a slot that
        // already has an input.
        graph.AddWayIn(slot, condition);
        graph.AddWayOut(slot, condition);

        var record = slot.NodeSlotConfig;
        var reaction = condition["reacts"]?.Flag == false ? MirelConditionReaction.DoNothing : MirelConditionReaction.Transisiton;
        record.Ints.Set(ConfigKeys.ConditionReaction, (int)reaction);
        // Without a test, the record holds the reaction but no variable or comparison.
        if (condition["when"] is not { } when)
            return;
        if (Test().Match(when.Text) is not { Success: true, Groups: var parts })
            throw when.Fault($"\"{when.Text}\" is no test. Write, for example, \"Speed > 0.1\" or \"Step = 3 or = 5\".");

        record.Strings.Set(ConfigKeys.VariableGuid, graph.Library.VariableGuid(when, parts["variable"].Value));
        WriteComparison(0, ConfigKeys.ConditionType, ConfigKeys.ConditionValue);
        if (!parts["joint"].Success)
            return;
        record.Bools.Set(ConfigKeys.Condition2Enabled, true);
        record.Ints.Set(ConfigKeys.Condition2CompoundType, (int)Enum.Parse<MirelConditionCompoundType>(parts["joint"].Value, ignoreCase: true));
        WriteComparison(1, ConfigKeys.Condition2Type, ConfigKeys.Condition2Value);

        // The pattern holds Comparison twice, so its groups collect one capture per comparison:
        // "Step = 3 or = 5" gives "=" and "3" at index 0, "=" and "5" at index 1.
        void WriteComparison(int index, string typeKey, string valueKey)
        {
            record.Ints.Set(typeKey, (int)Signs[parts["sign"].Captures[index].Value]);
            record.Floats.Set(valueKey, float.Parse(parts["number"].Captures[index].Value, CultureInfo.InvariantCulture));
        }
    }

    [GeneratedRegex($@"^(?<variable>\w+){Comparison}( +(?<joint>and|or){Comparison})?$")]
    private static partial Regex Test();
}
