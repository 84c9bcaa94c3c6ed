/*
 * Follows the game from the intro to the loading screen, and opens the host's sheets for purchase,
 * rating and video over the scenes. Some tests start at the first scene and others go straight to
 * the loading scene. The sheets are opened by static calls on Platform, and Billing shows the
 * offer that CoinIndex names, so the index is set first. Waiting after each call lets a sheet
 * settle before its widgets are read or pressed.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Widgets;
using TripleBout.Harness;
using TripleBout.Headless;

namespace TripleBout.Layouts.Tests.Startup;

public class StartupSceneTests
{
    [Fact]
    public void The_intro_gives_way_to_the_loading_screen_after_a_few_seconds_and_its_services_stay()
    {
        using var run = TestRun.Start();
        // Both services are noted during the intro, so that the checks below can tell the same
        // objects from new ones. Single also rules out a second copy made by the next scene.
        var (bridge, audio) = (Platform.Instance, AudioManager.Instance);

        run.Advance(2);
        // The intro must still be there after 2 seconds and gone within 2 more, so it may last
        // between 2 and 4.
        Assert.Equal(GameScenes.First, World.SceneName);
        run.Until(() => World.SceneName == SceneLoadMain.SceneName, seconds: 2);

        Assert.Same(bridge, Assert.Single(World.FindAll<Platform>()));
        Assert.Same(audio, Assert.Single(World.FindAll<AudioManager>()));
    }

    [Fact]
    public void A_click_skips_the_intro()
    {
        using var run = TestRun.Start();

        run.Press("Skip");

        // A tenth of a second is far less than the intro lasts by itself, so only the press can
        // have ended it.
        run.Until(() => World.SceneName == SceneLoadMain.SceneName, seconds: 0.1f);
    }

    /// <summary>The loading screen sees her from the front, so a weapon held before the face hides it as if it went through.</summary>
    [Fact]
    public void On_the_loading_screen_the_cowgirl_keeps_her_revolvers_out_of_her_face()
    {
        // The face counts as a ball of this radius. A held point 0.20 from the line of sight
        // leaves a gap of 0.06, while one at 0.10 gives -0.04 and fails the range check at the
        // end.
        const float FaceRadius = 0.14f;
        using var run = TestRun.Start(SceneLoadMain.SceneName);
        var cowgirl = new FigureVolumes(run.Find("nvqiangshou"));
        var eye = run.Find(Camera.MainName).WorldPosition;

        var least = float.MaxValue;
        // Watches for at most 180 steps, and stops sooner if the next scene takes over.
        for (var step = 0; step < 60 * 3 && World.SceneName == SceneLoadMain.SceneName; step++)
        {
            run.Step();
            var face = cowgirl.HeadMiddle;
            var sight = Vector3.Normalize(face - eye);
            foreach (var point in cowgirl.HeldPoints())
            {
                // The part of the line of sight to the face that lies before it, and a little into it.
                var along = Math.Clamp(Vector3.Dot(point - eye, sight), 0, Vector3.Distance(eye, face));
                // Through the clamp, a point behind the face is measured from the middle of the
                // face, and one behind the camera from the eye.
                least = MathF.Min(least, Vector3.Distance(point, eye + sight * along) - FaceRadius);
            }
        }

        Assert.InRange(least, 0, float.MaxValue);
    }

    [Theory]
    [InlineData(0, "50 GEMS", "shangdian_zhuanshi1")]
    [InlineData(11, "350000 GOLD", "shangdian_jinbi6")]
    [InlineData(13, "CHALLENGER PACK", "icon_nvcike")]
    public void The_purchase_sheet_shows_the_offer_by_its_own_name_and_picture(int product, string name, string picture)
    {
        using var run = TestRun.Start(SceneLoadMain.SceneName);
        Platform.CoinIndex = product;
        Platform.Billing();
        run.Advance(0.5f);

        var window = run.Find("PurchaseSheet/Sheet/Window");
        Assert.Equal((name, picture), (window.Find("Product")!.Require<Label>().Text, window.Find("Picture")!.Require<Sprite>().SpriteName));
        Assert.Empty(LayoutCheck.Faults());
    }

    [Theory]
    [InlineData("Confirm", 50)]
    [InlineData("Cancel", 0)]
    public void The_purchase_sheet_pays_only_when_confirmed(string button, int gems)
    {
        using var run = TestRun.Start(SceneLoadMain.SceneName);
        var before = MainManager.GetGame().Money2;
        // The 50 gems expected on Confirm are those of offer 0 in the test above.
        Platform.Billing();
        run.Advance(0.5f);

        run.Press("PurchaseSheet/Sheet/Window/" + button);
        run.Step();

        Assert.Equal(before + gems, MainManager.GetGame().Money2);
        // The sheet has to go after either answer, not only after a payment.
        Assert.Empty(World.FindAll<HostSheet>());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_intro_the_loading_screen_and_the_host_sheets_are_readable(int width, int height)
    {
        using var run = TestRun.Start(options: new() { Size = new(width, height) });
        // At 1.5 seconds the intro is still showing, so this first check is about its layout.
        run.Advance(1.5f);
        Assert.Empty(LayoutCheck.Faults());

        run.Until(() => World.SceneName == SceneLoadMain.SceneName);
        Platform.CoinIndex = 11;
        Action[] sheets = [Platform.Billing, Platform.Rating, () => Platform.internalPlayVedio(Platform.VedioTypeAddGem)];
        foreach (var open in sheets)
        {
            // Each sheet is dismissed before the next one opens; otherwise Single would find two.
            open();
            run.Advance(0.7f);
            Assert.Empty(LayoutCheck.Faults());
            Assert.Single(World.FindAll<HostSheet>()).Dismiss();
        }
    }
}
