/*
 * Feeds a float variable from the player's controls. Each Update reads the input that the type
 * selects, sets Value, and lets the base class carry out and announce the change, so limits and
 * wrapping apply to inputs too. A reading of null leaves value and target alone. Nothing is read
 * without a first input name, and a stick needs the second as well.
 */
using TripleBout.Engine.Input;

namespace MirelInternal;

/// <summary>A float variable that reads a named button, an axis, or the heading of a stick every frame.</summary>
public class MirelInputVariable : MirelFloatVariable
{
    private MirelInputType m_eInputType = MirelInputType.Axis;
    private string m_szInputName1 = "";
    private string m_szInputName2 = "";
    private float m_fThreshold = 0.1f;

    public override MirelVariableType VariableType => MirelVariableType.Input;

    public MirelInputType InputType { get => m_eInputType; set => m_eInputType = value; }

    public string InputName1 { get => m_szInputName1; set => m_szInputName1 = value; }

    public string InputName2 { get => m_szInputName2; set => m_szInputName2 = value; }

    /// <summary>A stick nearer to its centre than this keeps its last heading.</summary>
    public float Threshold { get => m_fThreshold; set => m_fThreshold = value; }

    /// <summary>Degrees clockwise from straight up: right is 90, down 180, left -90. A stick at rest gives 0.</summary>
    public static float GetDirectionFromAxis(Vector2 axis)
    {
        // Atan2 would turn a negative zero X with Y below zero into -180; this keeps straight down
        // at 180.
        if (axis.X == 0)
            return axis.Y < 0 ? 180 : 0;
        // X goes first, against the usual order, so the angle starts at up and grows to the right:
        // (1, 0) gives 90.
        return (float)double.RadiansToDegrees(Math.Atan2(axis.X, axis.Y));
    }

    public override void Update(float deltaTime)
    {
        if (m_szInputName1.Length > 0 && ReadInput() is { } value)
            Value = value;
        // Runs after the reading, so that a limited change steps towards this frame's target.
        base.Update(deltaTime);
    }

    public override void ReadFromConfig(MirelVariableConfig config)
    {
        base.ReadFromConfig(config);
        m_eInputType = (MirelInputType)Settings.Ints.Get(ConfigKeys.InputType, (int)m_eInputType);
        m_szInputName1 = Settings.Strings.Get(ConfigKeys.InputName1, m_szInputName1);
        m_szInputName2 = Settings.Strings.Get(ConfigKeys.InputName2, m_szInputName2);
        m_fThreshold = Settings.Floats.Get(ConfigKeys.Threshold, m_fThreshold);
        DefaultValue = 0;
        // The type decides the range and replaces the limits the base class has just read; a type
        // not listed keeps them.
        var (min, max) = m_eInputType switch
        {
            MirelInputType.Stick => (-180, 180),
            MirelInputType.Axis => (-1, 1),
            MirelInputType.Button => (0, 1),
            _ => (Min, Max),
        };
        SetRange(min, max);
    }

    public override MirelVariableConfig WriteToConfig()
    {
        DefaultValue = 0;
        Settings.Ints.Set(ConfigKeys.InputType, (int)m_eInputType);
        Settings.Strings.Set(ConfigKeys.InputName1, m_szInputName1);
        Settings.Strings.Set(ConfigKeys.InputName2, m_szInputName2);
        Settings.Floats.Set(ConfigKeys.Threshold, m_fThreshold);
        return base.WriteToConfig();
    }

    private float? ReadInput() => m_eInputType switch
    {
        MirelInputType.Button => Controls.IsHeld(m_szInputName1) ? 1 : 0,
        MirelInputType.Axis => Controls.Axis(m_szInputName1),
        MirelInputType.Stick when m_szInputName2.Length > 0 => Heading(new(Controls.Axis(m_szInputName1), Controls.Axis(m_szInputName2))),
        _ => null,
    };

    /// <summary>
    /// With a threshold of 0.1, a stick at (0.03, 0.04) has length 0.05 and gives null, while (0.5,
    /// 0.5) gives 45.
    /// </summary>
    private float? Heading(Vector2 stick) => stick.Length() >= m_fThreshold ? GetDirectionFromAxis(stick) : null;
}
