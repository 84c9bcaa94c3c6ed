/*
 * Draws a read-only snapshot of a library in the lower right corner of the display. Describe lists
 * the float variables and then walks down from the machines that have no parent state machine.
 * DisplayContents and the two graph methods call each other, going one level deeper each time, and
 * every line ends in Row, which sets indent and colour. The walk has no guard against cycles, so
 * it relies on graphs not containing themselves. Only the caller's scroll position outlives the
 * pass.
 */
using System.Globalization;
using MirelInternal;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.ImmediateGui;
using TripleBout.Engine.Widgets;

namespace TripleBout.Anim.Debugging;

/// <summary>One pass of the window that lists a library's variables and its tree of graphs and clips; what is not playing is grey.</summary>
internal sealed class RuntimeInfoWindow(Gui gui)
{
    private const int LongestSide = 400;
    private const int Margin = 10;
    private const int Gap = 10;
    private const int IndentBlanks = 4;

    private static readonly Color Inactive = new(0.66f, 0.66f, 0.66f);
    private static readonly LabelLook Title = new() { Centered = true };
    private static readonly LabelLook RowStyle = new() { Padding = 1 };

    public void Describe(IMirelLibrary library, string caption, ref Vector2 scrollPosition)
    {
        // Each side is capped at 400 and otherwise stays within half the display. At 1280 by 720
        // the window is 400 wide and 720 / 2 - 10 = 350 high, with its corner at 870, 360.
        var width = Math.Min(LongestSide, Display.Width / 2 - Margin);
        var height = Math.Min(LongestSide, Display.Height / 2 - Margin);
        using var window = gui.Window(Box.At(Display.Width - width - Margin, Display.Height - height - Margin, width, height));
        using var scroll = gui.Scroll(ref scrollPosition);
        gui.Label("MIREL RUNTIME INFO", Title);
        gui.Label(caption, Title);

        gui.Space(Gap);
        gui.Label("VARIABLES", Title);
        foreach (var variable in library.Variables.OfType<IMirelFloatVariable>())
            Row(0, variable.Name, TwoDecimals(variable.Value), isActive: true);

        gui.Space(Gap);
        gui.Label("GRAPHS", Title);
        // Nested machines are skipped here because they appear below the state that holds them;
        // listing them too would show them twice.
        foreach (var machine in library.StateGraphs.Where(machine => machine.ParentStateGraph is null))
            DisplayActiveStateGraph(machine, 0);
    }

    private static string TwoDecimals(float value) => value.ToString("F2", CultureInfo.InvariantCulture);

    private void DisplayActiveStateGraph(IMirelStateGraph machine, int numParents)
    {
        // The weight in brackets is the machine's InputWeight, while the grey comes from IsActive,
        // so the two are independent readings.
        Row(numParents, (machine.Parallel ? "[pSM] " : "[SM] ") + machine.Name, $"{machine.CurrentState} ({TwoDecimals(machine.InputWeight)})", machine.IsActive());
        DisplayContents(machine, numParents + 1);
    }

    private void DisplayActiveBlendGraph(IMirelBlendGraph blend, int numParents)
    {
        Row(numParents, "[BG] " + blend.Name, TwoDecimals(blend.InputWeight), blend.IsActive());
        DisplayContents(blend, numParents + 1);
    }

    /// <summary>
    /// A clip has no activity flag here; any weight above zero counts as playing. A very small
    /// weight can thus read 0.00 and still not be grey.
    /// </summary>
    private void DisplayActiveAnimation(ClipTrack track, int numParents) =>
        Row(numParents, "[Anim] " + track.Name, TwoDecimals(track.Weight), track.Weight > 0);

    private void DisplayContents(IMirelGraph graph, int numParents)
    {
        // A machine lists the clips of its anim lists, a blend graph those of its clip nodes.
        var slots = graph.Nodes.ConvertAll(node => node.FirstSlot);
        var clips = graph is IMirelStateGraph
            ? slots.OfType<MirelAnimListStateNodeSlot>().Select(list => list.AnimClipSlot)
            : slots.OfType<MirelAnimationClipNodeSlot>();
        // Slots without a clip, or whose clip has no track, yield null, and OfType drops them.
        foreach (var track in clips.Select(clip => clip?.AnimState).OfType<ClipTrack>())
            DisplayActiveAnimation(track, numParents);

        // Anim lists are graph slots by type too, but their clips were listed above, so they are
        // taken out here. Empty states fall away in the OfType calls below.
        var contents = slots.OfType<MirelGraphStateNodeSlot>().Where(state => state is not MirelAnimListStateNodeSlot).Select(state => state.Content);
        foreach (var blend in contents.OfType<IMirelBlendGraph>())
            DisplayActiveBlendGraph(blend, numParents);
        foreach (var machine in contents.OfType<IMirelStateGraph>())
            DisplayActiveStateGraph(machine, numParents);
    }

    private void Row(int numParents, string name, string value, bool isActive)
    {
        using var row = gui.Row(minHeight: 1);
        // Kept so that the grey of one row does not spill over into the next, or into whatever is
        // drawn after the window.
        var usual = gui.TextColor;
        gui.TextColor = isActive ? usual : Inactive;
        gui.Space(Gap / 2);
        // Indents with blanks in the text itself: a row at depth 2 starts with 2 * 4 = 8.
        gui.Label(new string(' ', numParents * IndentBlanks) + name, RowStyle);
        gui.Filler();
        gui.Label(value, RowStyle);
        gui.Space(Gap);
        gui.TextColor = usual;
    }
}
