using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Models;
using TripleBout.Engine.Widgets;
using TripleBout.Harness;

namespace TripleBout.Engine.Tests.Cameras;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_model_keeps_its_place_among_the_widgets_in_a_window_of_any_shape(int width, int height)
    {
        using var run = TestRun.Start(() => { }, new() { Size = new PixelSize(width, height) });
        var camera = new SceneObject("Camera") { LocalRotation = Rotation.FromAngles(0, 90, 0) }.Add(new Camera { FieldOfView = 90 });

        var units = (camera.ToDisplay(new Vector3(2, 1, -2)) - Display.Size / 2) / Canvas.PixelsPerUnit;

        Assert.Equal(new Vector2(240, 120), Vector2.Round(units));
    }

    [Theory]
    [InlineData(0, 0, 9, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(40, 0, 9, false)]
    [InlineData(0, -40, 9, false)]
    public void A_fighter_and_its_shadow_are_drawn_only_in_view_and_on_the_camera_s_layers(float x, float z, int layer, bool isDrawn)
    {
        using var run = TestRun.Start(SparringScene.Build);
        Camera.Main!.LayerMask = Camera.Layers(9);
        var fighter = run.Find(SparringScene.Left);
        fighter.LocalPosition = new Vector3(x, 0, z);
        fighter.SetLayerOfTree(layer);

        var pass = (CameraPass)Assert.Single(run.Describe().Passes);

        Assert.Equal(isDrawn ? fighter.GetAllBelow<MeshView>().Count : 0, pass.Solids.Count + pass.Translucents.Count);
        Assert.Equal(isDrawn, pass.Shadows.Count > 0);
    }
}
