/*
 * Draws the left fighter of the sparring scene from different places and layers, and reads from
 * the described camera pass whether its meshes and shadow were drawn.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Models;
using TripleBout.Headless;

namespace TripleBout.Layouts.Tests.Arena;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 0, 9, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(40, 0, 9, false)]
    [InlineData(0, -40, 9, false)]
    public void A_fighter_and_its_shadow_are_drawn_only_in_view_and_on_the_camera_s_layers(float x, float z, int layer, bool isDrawn)
    {
        using var run = TestRun.Start(SparringScene.Build);
        // The mask lets layer 9 alone through, so the second case, in mid-view but on layer 0, is
        // left out by its layer and not by its place.
        Camera.Main!.LayerMask = Camera.Layers(9);
        var fighter = run.Find(SparringScene.Left);
        fighter.LocalPosition = new Vector3(x, 0, z);
        fighter.SetLayerOfTree(layer);

        var pass = (CameraPass)Assert.Single(run.Describe().Passes);

        Assert.Equal(isDrawn ? fighter.GetAllBelow<MeshView>().Count : 0, pass.Solids.Count + pass.Translucents.Count);
        Assert.Equal(isDrawn, pass.Shadows.Count > 0);
    }
}
