/*
 * Builds the title scene in three layers: the hall on one canvas, the spark effect under its own
 * camera, and the logo and motto on a canvas above. Nothing here runs per frame; the delays of the
 * tweens, counted from LandingTime, keep light, logo, sound and motto in step. BeginGame sits on
 * the effect's object, and a hit area over the whole screen reports a skip to Platform.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.Startup;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Particles;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Startup;

/// <summary>The title drops onto the ring in a burst of sparks. The scene lasts as long as the burst, or until a click or Space.</summary>
public static class IntroScene
{
    /// <summary>When the logo lands; the delays in content/effects/title.yaml match it.</summary>
    private const float LandingTime = 0.4f;

    private const float DropSeconds = 0.25f;
    private const float LogoHeight = 26;

    /// <summary>Layout units to one unit of the effect.</summary>
    private const float EffectScale = 100;

    public static void Build()
    {
        var back = new SceneObject("Hall").Add(new Canvas()).Owner;
        back.AddBackdrop("backdrop_ring");
        var light = back.AddOverlay("Light", 0);
        light.Owner.AddShine(Look.Amber, 0, LogoHeight, 760);
        light.Fade(0, 1, LandingTime, 0.15f);

        // Lowering the camera by 0.26 makes the effect's origin appear 26 layout units above the
        // middle, where the logo lands.
        var camera = new SceneObject(Camera.MainName) { LocalPosition = new Vector3(0, -LogoHeight / EffectScale, -10) };
        // At this height one unit of the effect covers EffectScale layout units. Order 1 keeps the
        // sparks under the front canvas, which has 2.
        camera.Add(new Camera { Order = 1, OrthographicHeight = Canvas.LayoutSize.Y / EffectScale });
        ParticleEffect.Spawn("title").Owner.Add<BeginGame>();

        var front = new SceneObject("UI Root").Add(new Canvas { Order = 2 }).Owner;
        AddLogo(front);
        AddMotto(front);
        var skip = front.AddGroup("Skip");
        skip.Add(new HitArea());
        skip.Add(new StretchToFill());
        // Needs the hit area on the same object, since that is what the key touches.
        skip.Add(new ShortcutTarget { Shortcut = Shortcut.Attack });
        skip.Add(new Button()).OnClick(() => Platform.Instance?.OnMovieSkip());
    }

    private static void AddLogo(SceneObject root)
    {
        var logo = root.AddPicture("Logo", "logo", 0, LogoHeight, 540);
        // The drop begins at 0.4 - 0.25 = 0.15 seconds so that it ends on LandingTime. The fade
        // takes half as long, so the logo is opaque from 0.275 on.
        var start = LandingTime - DropSeconds;
        logo.Fade(0, 1, start, DropSeconds / 2);
        var drop = logo.Owner.Add(new ScaleTween { From = new Vector3(3), Delay = start, Duration = DropSeconds, Easing = Easing.In });
        drop.Finished = () => AudioManager.Instance?.PlayAudioEffect("s_fightstart");
    }

    private static void AddMotto(SceneObject root)
    {
        var motto = root.AddPanel("Motto", Look.Pill, x: 0, y: -168, width: 400, height: 36);
        motto.Owner.AddText("Label", "THREE FIGHTERS. ONE TEAM.", Look.Title with { Size = 20 }).LetterSpacing = 0.08f;
        // Waits until 0.8 seconds, as long after the landing as the landing is after the start.
        motto.Fade(0, 1, 2 * LandingTime);
        motto.Owner.SlideIn(0, -24, 2 * LandingTime);
    }
}
