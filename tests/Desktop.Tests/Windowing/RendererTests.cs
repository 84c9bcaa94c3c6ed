/*
 * Draws small scenes with the real OpenGL renderer in a window and compares the pixels that come
 * back. A headless TestRun holds the scene, AddSquare puts a model and its camera into it, and
 * Draw steps the run, renders its description and reads the window. Tests then sample single
 * pixels of the middle row with At or count changed ones with Differences. The run and the window
 * share one Size, on which the pixel positions in the tests depend.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TripleBout.Desktop.Rendering;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Tests.Windowing;

[Collection(nameof(VirtualDisplay))]
public sealed class RendererTests : IDisposable
{
    private static readonly PixelSize Size = new(800, 480);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestRun run = TestRun.Start(() => { }, new() { Size = Size });
    private readonly GameWindow window = new(Size);
    private readonly Renderer renderer;

    /// <summary>
    /// The renderer needs the window's OpenGL context, and a field initializer cannot use another
    /// instance field.
    /// </summary>
    public RendererTests() => renderer = new Renderer(window.Gl);

    public void Dispose()
    {
        // The renderer goes first, while the context that holds its resources still exists.
        renderer.Dispose();
        window.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_draws_between_two_layers_of_widgets(bool multisamples)
    {
        renderer.Multisamples = multisamples;
        // The front layer is created first, so only the Order values can give the right stacking.
        new SceneObject("Front").Add(new Canvas { Order = 2 }).Owner.AddChild("Block").Add(new ColorBlock { Size = new(50), Color = Blue });
        new SceneObject("Back").Add(new Canvas { Order = 0 }).Owner.AddChild("Block").Add(new ColorBlock { Size = new(900), Color = Red });
        AddSquare(Green, Shading.Unlit, order: 1);

        var pixels = Draw();

        // The block reaches 25 pixels from the centre at 400 and the square 120, so 460 shows the
        // square and 700 only the back layer.
        Assert.Equal([Blue, Green, Red], [At(pixels, 400), At(pixels, 460), At(pixels, 700)]);
    }

    /// <summary>
    /// Red at alpha 0.2 gives 0.2 x 255 = 51, or 33 in hex. Blending keeps 0.8 of the blue, 204 or
    /// cc; adding keeps it whole at ff; the unlit material ignores alpha and covers.
    /// </summary>
    [Theory]
    [InlineData(Shading.Unlit, "ff0000")]
    [InlineData(Shading.Transparent, "3300cc")]
    [InlineData(Shading.Additive, "3300ff")]
    public void A_material_covers_blends_or_adds(Shading shading, string overBlue)
    {
        AddSquare(Red.WithAlpha(0.2f), shading).ClearColor = Blue;

        Assert.Equal(Color.FromHex(overBlue), At(Draw(), 400));
    }

    [Theory]
    [InlineData(Shading.Unlit)]
    [InlineData(Shading.Cel)]
    public void A_flash_brightens_a_model_and_keeps_its_colours_apart(Shading shading)
    {
        // The tint sits on the parent and has to reach both squares below it.
        var struck = new SceneObject("Struck");
        var tint = struck.Add<ModelTint>();
        AddSquare(new Color(0.1f, 0.12f, 0.35f), shading, parent: struck, x: -1.2f);
        AddSquare(new Color(0.8f, 0.3f, 0.25f), shading, parent: struck, x: 1.2f);
        var plain = Draw();

        tint.Flash(Color.White.WithAlpha(0.6f), 100);
        var flashed = Draw();

        // One unit is 120 pixels, so the squares are centred at 256 and 544 and reach from 136 to
        // 376 and from 424 to 664. Each place lies inside one of them.
        int[] places = [330, 470];
        foreach (var x in places)
        {
            var (before, after) = (At(plain, x).Vector, At(flashed, x).Vector);
            Assert.True(after.X >= before.X && after.Y >= before.Y && after.Z >= before.Z, $"{before} became {after}");
        }

        // Where a bright colour reaches white, a little of the difference goes; painting over the colours took most of it.
        var apart = Vector4.Distance(At(plain, places[0]).Vector, At(plain, places[1]).Vector);
        Assert.InRange(Vector4.Distance(At(flashed, places[0]).Vector, At(flashed, places[1]).Vector), apart * 0.9f, float.MaxValue);
    }

    [Fact]
    public void Colour_correction_shows_only_while_it_is_enabled()
    {
        var correction = AddSquare(Red, Shading.Unlit).Owner.Add(new ColorCorrection { Saturation = 0, Contrast = 1, Tint = Color.White });
        // Without saturation, red turns into a grey of about 0.3 x 255 = 76, or 4c in hex.
        Assert.Equal(Color.FromHex("4c4c4c"), At(Draw(), 400));

        correction.Enabled = false;
        Assert.Equal(Red, At(Draw(), 400));
    }

    [Fact]
    public void A_skinned_fighter_shows_a_pose_of_its_own_halfway_through_a_cross_fade()
    {
        Construction.Complete(SparringScene.Build);
        var player = run.Find(SparringScene.Left).Require<ClipPlayer>();
        run.Find(SparringScene.Right).Active = false;
        // Idle is frozen and Guard is set to its end, so that neither clip's own movement changes
        // the picture during the fade.
        var guard = player.Track(SparringScene.Guard)!;
        (player.Track(SparringScene.Idle)!.Speed, guard.Time) = (0, guard.Length);
        var idle = Draw();
        // Two draws in a row must match, or the differences counted later could not be put down to
        // the fade.
        Assert.Equal(0, Differences(idle, Draw()));

        player.FadeTo(SparringScene.Guard, 1);
        run.Advance(0.5f);
        var halfway = Draw();
        run.Advance(1);
        var guarding = Draw();

        // The halfway picture must differ clearly from both ends, yet from neither by more than
        // the ends differ from each other. A fade that jumped straight to either pose would fail
        // one of the two checks.
        Assert.InRange(Differences(idle, halfway), 1000, Differences(idle, guarding));
        Assert.InRange(Differences(guarding, halfway), 1000, Differences(idle, guarding));
    }

    /// <summary>
    /// Only the solid block of 900 hides the square and saves its draw call. At alpha 0.9 the
    /// square shines through, and a side of 790 falls short of the 800 pixel width.
    /// </summary>
    [Theory]
    [InlineData(900, 1, 1)]
    [InlineData(900, 0.9f, 2)]
    [InlineData(790, 1, 2)]
    public void What_lies_under_a_solid_block_that_fills_the_screen_is_not_drawn(float side, float alpha, int drawCalls)
    {
        AddSquare(Green, Shading.Unlit);
        new SceneObject("Front").Add(new Canvas { Order = 1 }).Owner.AddChild("Block").Add(new ColorBlock { Size = new(side), Color = Red, Alpha = alpha });
        renderer.Multisamples = true;

        Draw();

        Assert.Equal(drawCalls, renderer.DrawCalls);
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_picture_that_a_fresh_renderer_draws()
    {
        renderer.Multisamples = false;
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var veil = canvas.AddChild("Veil").Add(new ColorBlock { Size = new(500, 300), Color = Red.WithAlpha(0.5f) });
        var glow = canvas.AddChild("Glow").Add(new Sprite { SpriteName = "glow", Size = new(150), Additive = true });
        var label = canvas.AddChild("Label").Add(new Label { Text = "120" });
        // The changes pile up: from the fifth on, the glow stays inactive. The empty one comes
        // first, to cover a frame in which nothing changed.
        Action[] changes =
        [
            () => { },
            () => glow.Owner.LocalPosition = new(-370, 215, 0),
            () => label.Text = "7",
            () => glow.SpriteName = "logo",
            () => glow.Owner.Active = false,
            () => veil.Depth = 1,
        ];
        // Gives the long-lived renderer an earlier picture to repaint from; the fresh ones below
        // have none.
        Draw();

        foreach (var change in changes)
        {
            change();
            using var fresh = new Renderer(window.Gl) { Multisamples = false };
            // Both draws step the run, so the scene must hold still by itself for the pictures to
            // be comparable.
            Assert.Equal(0, Differences(Draw(), Draw(fresh)));
        }
    }

    /// <summary>
    /// Zip stops at the shorter array, so this counts properly only for pictures of equal size,
    /// which Draw provides.
    /// </summary>
    private static int Differences(uint[] first, uint[] second) => first.Zip(second).Count(pair => pair.First != pair.Second);

    /// <summary>
    /// Picks from row 240, the middle one, where x 400 is the centre of the picture.
    /// </summary>
    private static Color At(uint[] pixels, int x) => Color.FromPacked(pixels[Size.Height / 2 * Size.Width + x]);

    /// <summary>A square 240 pixels wide in the middle of the picture, or moved along x, and the camera that sees it.</summary>
    private static Camera AddSquare(Color color, Shading shading, int order = 0, SceneObject? parent = null, float x = 0)
    {
        // The square lies 5 units in front of the camera, its normals facing back towards it. A
        // view 4 units high on 480 pixels gives 120 pixels a unit, hence 240 for its width of 2.
        new SceneObject("Square", parent) { LocalPosition = new Vector3(x, 0, 5) }.Add(new MeshView
        {
            Mesh = new Mesh
            {
                Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
                Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
                Colors = [.. Enumerable.Repeat(color.Packed, 4)],
                Indices = [0, 1, 2, 0, 2, 3],
                Material = new Material(shading),
            },
        });
        return new SceneObject("Camera").Add(new Camera { Order = order, OrthographicHeight = 4 });
    }

    private uint[] Draw(Renderer? other = null)
    {
        // The step comes first so that changes made by the test are in the description that is
        // drawn.
        run.Step();
        (other ?? renderer).Draw(run.Describe(), Size);
        var pixels = new byte[Size.Width * Size.Height * 4];
        // Pixels are read before Present, because the back buffer's content is not defined after a
        // swap.
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Renderer.Window);
        window.Gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        window.Present();
        // OpenGL keeps an error flag until it is asked for, so this also catches errors from the
        // drawing calls above.
        Assert.Equal(GLEnum.NoError, window.Gl.GetError());
        return MemoryMarshal.Cast<byte, uint>(pixels).ToArray();
    }
}
