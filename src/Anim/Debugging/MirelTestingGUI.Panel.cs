/*
 * Draws the test panel and applies what the user does in it to the target controller within the
 * same pass. DescribeGui shows the header, then speed, variables, machines and clips, and each
 * section reads the live state before it offers its controls. Most actions go through the
 * controller's calls by name, but variables are written directly to the library. Only the
 * registered instance gets past the header. The scroll position, the clip list's visibility and
 * the last clip chosen are kept in fields between passes.
 */
using System.Globalization;
using MirelInternal;
using TripleBout.Anim.Controller;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.ImmediateGui;
using TripleBout.Engine.Widgets;

namespace TripleBout.Anim.Debugging;

public sealed partial class MirelTestingGUI
{
    private const float Margin = 10;
    private const float Gap = 6;
    private const float TopSpeed = 5;
    private const float QuickFade = 0.25f;
    private const float SlowFade = 1;
    private const float ClipFade = 0.2f;
    private const float StateButtonWidth = 75;
    private const float ClipButtonWidth = 125;
    private const float GridRowHeight = 20;
    private const float HeadingHeight = 30;
    private const string EmptyCell = "      ";

    private static readonly LabelLook m_oTitleStyle = new() { Bold = true, Centered = true, FontSize = 15 };
    private static readonly LabelLook m_oSubTitleStyle = m_oTitleStyle with { FontSize = 13 };
    private static readonly Color Green = new(0.45f, 1.5f, 0.5f);
    private static readonly Color Red = new(1, 0.4f, 0.35f);

    /// <summary>
    /// Refilled for each active machine in turn, which spares a new list per machine and pass. Its
    /// content is valid only until the next ShowMachine.
    /// </summary>
    private readonly List<string> m_oStateList = [];
    private Vector2 m_oScrollPos;
    private bool m_bShowSuspendAnimList;
    /// <summary>
    /// The clip to highlight, or null when none was started from here or the last one is over.
    /// </summary>
    private string? m_szLastSuspendAnimation;

    private static float PanelWidth => 0.33f * Display.Width;

    public void DescribeGui(Gui gui)
    {
        var panel = Box.At(Margin, Margin, PanelWidth, Display.Height - 2 * Margin);
        using var area = gui.Area(panel);
        gui.Box(panel);
        using var scroll = gui.Scroll(ref m_oScrollPos);
        using var column = gui.Column();
        ShowHeader(gui);
        // A second panel, or one whose target had no library on the first frame, stops after the
        // header.
        if (ms_oInstance != this || m_oDebuggingLibrary is not { } library || targetController is not { } target)
            return;

        ShowSpeed(gui, target);
        gui.Label("Variables", m_oSubTitleStyle);
        foreach (var variable in library.Variables.OfType<IMirelFloatVariable>())
        {
            using (gui.Row())
                ShowReading(gui, variable.Name, variable.Value);
            // The slider is fed the target, not the current value. The result is written back on
            // every pass, so feeding it the current value would pull the target of a slowly
            // changing variable back to wherever it had got to.
            variable.Value = gui.Slider(variable.TargetValue, variable.Min, variable.Max);
        }

        gui.Label("State Machines", m_oSubTitleStyle);
        foreach (var machine in library.StateGraphs)
            ShowMachine(gui, target, machine);
        ShowClips(gui, target);
    }

    private static void ShowHeader(Gui gui)
    {
        gui.Space(Gap / 2);
        gui.Label("Mirel Testing GUI", m_oTitleStyle);
        gui.TextColor = Red;
        gui.Label("Deprecated", m_oSubTitleStyle);
        gui.Label("This no longer debugs graphs!", m_oSubTitleStyle);
        gui.Label("Use the debug feature in the editor.", m_oSubTitleStyle);
        gui.TextColor = Color.White;
        gui.Space(Gap);
    }

    private static void ShowReading(Gui gui, string name, float value)
    {
        gui.Label(name);
        gui.Label(value.ToString("F3", CultureInfo.InvariantCulture));
    }

    private static void ShowSpeed(Gui gui, MirelBaseController target)
    {
        using (gui.Row())
        {
            ShowReading(gui, "Global Speed", target.GetGlobalSpeed());
            if (gui.Button("Reset"))
                target.SetGlobalSpeed(1);
            // Read once, so that the button's label and its action agree.
            var suspended = target.IsSuspended();
            if (gui.Button(suspended ? "Resume" : "Suspend"))
                _ = suspended ? target.Resume(QuickFade) : target.Suspend(QuickFade);
        }
        // The speed is read again here, so that a Reset pressed just above is not overwritten with
        // the older value.
        target.SetGlobalSpeed(gui.Slider(target.GetGlobalSpeed(), 0, TopSpeed));
    }

    /// <summary>Buttons row by row, as many to a row as the panel holds. Answers with the one that was pressed.</summary>
    private static string? Grid(Gui gui, List<string> names, float cellWidth, float minButtonWidth, Func<string, Color> colorOf)
    {
        string? pressed = null;
        // At least one column, since a very narrow panel would otherwise give zero, and both the
        // division below and Chunk would fail.
        var columns = Math.Max(1, (int)(PanelWidth / cellWidth));
        // Rounds up. A display 1500 wide gives a panel of 495, hence 6 columns of 75; 14 names
        // then need (14 + 5) / 6 = 3 rows, 60 high. An empty list still reserves one row.
        var rows = Math.Max(1, (names.Count + columns - 1) / columns);
        using var block = gui.Column(rows * GridRowHeight);
        foreach (var cells in names.Chunk(columns))
        {
            using var row = gui.Row();
            foreach (var name in cells)
            {
                gui.BackColor = colorOf(name);
                // Every button must be drawn even after a hit, so the loop carries the result
                // along instead of returning.
                pressed = gui.Button(name, minButtonWidth) ? name : pressed;
            }
            gui.BackColor = Color.White;
            // Fills up a short last row so that its buttons line up with those above: 14 names in
            // 6 columns leave 2 in the last row and 4 cells to fill.
            for (var filled = cells.Length; filled < columns; filled++)
                gui.Label(EmptyCell);
        }
        return pressed;
    }

    private void ShowMachine(Gui gui, MirelBaseController target, IMirelStateGraph machine)
    {
        var isActive = target.ActiveStateMachines.Contains(machine);
        using (gui.Row())
        {
            ShowReading(gui, machine.Name, machine.FinalWeight);
            gui.Filler();
            if (gui.Button(isActive ? "Stop" : "Start"))
                _ = isActive ? target.StopStateMachine(machine.Name, SlowFade) : target.StartStateMachine(machine.Name, QuickFade);
        }
        // Uses the answer from before the button, so a machine started in this pass shows its
        // states in the next one.
        if (!isActive)
            return;

        m_oStateList.Clear();
        // Condition nodes are state nodes by type, but are left out of the states offered here.
        m_oStateList.AddRange(machine.Nodes.OfType<MirelBaseStateNode>().Where(state => state is not MirelConditionStateNode).Select(state => state.Name));
        using var states = gui.Row();
        gui.Space(Margin);
        gui.Label("States");
        gui.Space(Margin / 2);
        if (Grid(gui, m_oStateList, StateButtonWidth, 0, state => state == machine.CurrentState ? Green : Color.White) is { } chosen)
            target.TransistionToState(machine.Name, chosen);
    }

    private void ShowClips(Gui gui, MirelBaseController target)
    {
        using (gui.Row(HeadingHeight))
        {
            gui.Label("Suspend and Play Animation", m_oSubTitleStyle);
            // The button is true only when pressed, so the exclusive or flips the flag on a press
            // and otherwise leaves it alone.
            m_bShowSuspendAnimList ^= gui.Button(m_bShowSuspendAnimList ? "Hide" : "Show");
        }
        gui.Space(Gap);
        if (!m_bShowSuspendAnimList)
            return;

        // White for all clips while none is chosen; otherwise green for the chosen one and red for
        // the rest.
        Color ColorOf(string clip) => m_szLastSuspendAnimation is null ? Color.White : clip == m_szLastSuspendAnimation ? Green : Red;

        var pressed = Grid(gui, TemplateAnimList ?? [], ClipButtonWidth, ClipButtonWidth, ColorOf);
        // While suspended, presses are ignored and the highlight stays. Once the graphs are back,
        // the next pass without a press sets the choice to null and the colours return to white.
        if (target.IsSuspended())
            return;
        m_szLastSuspendAnimation = pressed;
        if (pressed is not null)
            target.SuspendAndPlayAnimation(pressed, 1, ClipFade, ClipFade);
    }
}
