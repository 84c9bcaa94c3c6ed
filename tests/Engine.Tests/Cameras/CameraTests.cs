/*
 * Checks that a point seen through a camera lies equally far from the display's middle, in canvas
 * units, at three window shapes.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Widgets;
using TripleBout.EngineHarness;

namespace TripleBout.Engine.Tests.Cameras;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_model_keeps_its_place_among_the_widgets_in_a_window_of_any_shape(int width, int height)
    {
        using var run = new EngineRun(() => { }, width, height);
        var camera = new SceneObject("Camera") { LocalRotation = Rotation.FromAngles(0, 90, 0) }.Add(new Camera { FieldOfView = 90 });

        var units = (camera.ToDisplay(new Vector3(2, 1, -2)) - Display.Size / 2) / Canvas.PixelsPerUnit;

        // The turned camera sees the point 2 ahead, 2 to the right and 1 up. At 90 degrees, 2/2
        // and 1/2 of a 240-unit half height give 240 and 120.
        Assert.Equal(new Vector2(240, 120), Vector2.Round(units));
    }
}
