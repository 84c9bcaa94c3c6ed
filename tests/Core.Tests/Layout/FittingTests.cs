/*
 * Resizes the display and checks how SpriteFit, SubPanelPosition and FixClip adapt widgets to it.
 * The size must be set before the fitting component is added, and the checks then compare sizes,
 * scales and the world position of the content.
 */
using TripleBout.Core.Layout;
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Tests.Layout;

public class FittingTests
{
    private readonly CoreRun run = new();

    /// <summary>
    /// The factor is the screen's shape divided by 800:480. For 2000 by 800 that is 2.5 / 1.667 =
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(800, 480, 1)]
    [InlineData(2000, 800, 1.5f)]
    public void SpriteFit_stretches_what_it_finds_to_the_screens_shape(int width, int height, float factor)
    {
        Display.Resize(width, height);
        var sprite = Fitted(new Sprite { Size = new Vector2(100, 40) });
        var grid = Fitted(new Grid { CellSize = new Vector2(100, 40) });

        // A sprite is widened only, 100 to 150 by 40, while a grid cell grows both ways to 150 by
        // 60.
        Assert.Equal((new Vector2(100 * factor, 40), new Vector2(100, 40) * factor), (sprite.Size, grid.CellSize));
        Assert.Equal(new Vector3(20 * factor, 10, 0), sprite.Owner.LocalPosition);

        static T Fitted<T>(T component)
            where T : Component
        {
            // SpriteFit goes on last, because it works on the widget already on its object.
            new SceneObject("Widget") { LocalPosition = new Vector3(20, 10, 0) }.Add(component).Owner.Add<SpriteFit>();
            return component;
        }
    }

    [Fact]
    public void A_stretched_panel_gets_a_uniform_scale_and_its_content_stays_put()
    {
        Display.Resize(1600, 480);
        var (sub, clip) = (Stretched(), Stretched());
        sub.Owner.Add(new SubPanelPosition { screenDirection = SubPanelPosition.ScreenDirection.horizontal });
        clip.Owner.Add<FixClip>().fix();
        run.Step();

        Assert.Equal((new Vector3(2), new Vector2(100, 200)), (sub.Owner.LocalScale, sub.Size));
        Assert.Equal((Vector3.One, new Vector2(200, 100)), (clip.Owner.LocalScale, clip.Size));
        // The content's point (1, 1) lies at 2 * (10 + 1) = 22 and 1 * (10 + 1) = 11 before the
        // fix. Both ways of evening out the scale have to keep it there.
        Assert.All([sub, clip], panel => Assert.Equal(new Vector3(22, 11, 0), panel.Owner.Children[0].ToWorld(new Vector3(1, 1, 0))));

        static Panel Stretched()
        {
            var owner = new SceneObject("Panel") { LocalScale = new Vector3(2, 1, 1) };
            owner.AddChild("Content", new Vector3(10, 10, 0));
            return owner.Add(new Panel { Size = new Vector2(100) });
        }
    }
}
