/*
 * Checks how float variables change: by limited steps when a value is set, and from axes, buttons
 * and a stick on each frame.
 */
namespace TripleBout.Anim.Tests.Runtime;

public class VariableTests
{
    /// <summary>
    /// Going from 170 to -165 with wrapping climbs 10 a second through 180, which reads as -180,
    /// and ends with a step of 5. The target 500 is clamped to 180, so one step is announced and
    /// then silence.
    /// </summary>
    [Theory]
    [InlineData(false, 170, 0, new[] { 150f, 130, 110 })]
    [InlineData(false, 170, 500, new[] { 180f })]
    [InlineData(true, 170, -165, new[] { -180f, -170, -165 })]
    [InlineData(true, -170, 160, new[] { 170f, 160 })]
    public void A_limited_variable_announces_each_step_of_the_short_way(bool wraps, float from, float to, float[] expected)
    {
        // The order counts: `Value` is set before `LimitChange`, so the start is taken at once
        // instead of being approached.
        var angle = new MirelFloatVariable { Max = 180, Min = -180, Value = from, LimitChange = true, WrapValue = wraps, IncreaseRate = 10, DecreaseRate = 20 };
        List<float> announced = [];
        angle.OnChanged += (_, value) => announced.Add(value);

        angle.Value = to;
        for (var second = 0; second < 3; second++)
            angle.Update(1);

        Assert.Equal(expected, announced);
    }

    /// <summary>
    /// Headings run clockwise from up: right is 90, down is 180. The last row would give 45, but so
    /// small a push leaves the heading at 0, while Lean still reports 0.05.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 1, -45)]
    [InlineData(0.05f, 0.05f, 0)]
    public void Input_variables_follow_the_controls(float x, float y, float heading)
    {
        using var puppet = new Puppet("variables: {Stick: {stick: [Across, Up]}, Lean: {axis: Across}, Held: {button: Fire}}");
        puppet.Run.Input.Axis("Across", x);
        puppet.Run.Input.Axis("Up", y);
        puppet.Run.Input.ButtonDown("Fire");

        puppet.Step();

        Assert.Equal((heading, x, 1), (puppet.Controller.GetFloat("Stick"), puppet.Controller.GetFloat("Lean"), puppet.Controller.GetFloat("Held")));
    }
}
