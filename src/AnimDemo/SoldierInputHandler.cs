/*
 * Reads two axes and three buttons each frame and passes them to the soldier's controller below
 * its owner. Axis, direction and speed are kept in fields, which DescribeGui shows on the overlay
 * that the first frame opens. Direction and speed are set every frame, while jumping and firing
 * start on the frame a button goes down.
 */
using System.Globalization;
using MirelInternal;
using TripleBout.Engine.ImmediateGui;
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;

namespace TripleBout.AnimDemo;

/// <summary>Steers the soldier from the keyboard or a game pad, and shows what it reads.</summary>
public sealed class SoldierInputHandler : Component, IGuiHandler
{
    private const string Jump = "Fire1";
    private const string SingleFire = "Fire2";
    private const string AutoFire = "Fire3";
    private const float DeadZone = 0.1f;
    private const float ArmsFade = 0.25f;
    private const float Margin = 10;

    private static readonly Vector2 WindowSize = new(400, 168);

    private Vector2 m_oAxis;
    private float m_fDirection;
    private float m_fSpeed;

    /// <inheritdoc cref="MirelInputVariable.GetDirectionFromAxis"/>
    public static float GetDirectionFromAxis(Vector2 axis) => MirelInputVariable.GetDirectionFromAxis(axis);

    public void DescribeGui(Gui gui)
    {
        // Keeps a decimal point in the readout whatever culture the machine is set to.
        var invariant = CultureInfo.InvariantCulture;
        using var window = gui.Window(Box.At(Display.Width - WindowSize.X - Margin, Margin, WindowSize.X, WindowSize.Y));
        gui.Label("Arrows or WASD steer. Z jumps, X fires once, C keeps firing.");
        gui.Label($"\tPosition = {Owner.WorldPosition.ToString("F1", invariant)}");
        gui.Label($"\tAxis (Xbox Left Stick) = {m_oAxis.ToString("F1", invariant)}");
        gui.Label(string.Create(invariant, $"\t\tDirection = {m_fDirection}"));
        gui.Label(string.Create(invariant, $"\t\tSpeed = {m_fSpeed}"));
        gui.Label($"\tJump (Xbox A Button, Must be Running) = {Controls.IsHeld(Jump)}");
        gui.Label($"\tSingle Fire (Xbox B Button, Must be Idle) = {Controls.IsHeld(SingleFire)}");
        gui.Label($"\tAuto Fire (Xbox X Button) = {Controls.IsHeld(AutoFire)}");
    }

    protected override void OnFirstFrame() => GuiOverlay.Show(this);

    protected override void OnFrame()
    {
        m_oAxis = new(Controls.Axis("Horizontal"), Controls.Axis("Vertical"));
        m_fSpeed = m_oAxis.Length();
        // At or below the dead zone the last heading stays, as a stick near its centre gives no
        // steady direction. The speed is still passed on, so 0.05 reaches the soldier with the old
        // heading.
        if (m_fSpeed > DeadZone)
            m_fDirection = GetDirectionFromAxis(m_oAxis);
        // Checked after the readings, so the overlay shows them even without a soldier.
        if (Owner.GetBelow<SoldierQK_GameController>() is not { } soldier)
            return;

        soldier.Direction = m_fDirection;
        soldier.Speed = m_fSpeed;
        // At most one of these runs in a frame, and a jump goes before a shot.
        if (Controls.WasPressed(Jump))
            soldier.Transition_MainSM_JumpState();
        else if (Controls.WasPressed(SingleFire))
            soldier.Trigger_StartFire();
        else if (Controls.WasPressed(AutoFire))
            soldier.Start_ArmsSM(ArmsFade);
        else if (Controls.WasReleased(AutoFire) && soldier.Is_ArmsSM_Active())
            soldier.Stop_ArmsSM(ArmsFade);
    }
}
