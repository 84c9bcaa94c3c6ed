using TripleBout.Core.Startup;
using TripleBout.Core.State.Bundles;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;

namespace TripleBout.Layouts.Startup;

/// <summary>The loading screen: the three starters warm up in the ring, over a tip and the running dots.</summary>
public static class LoadingScene
{
    private const string GuardClip = "Animations/Common/huxi";

    /// <summary>Her own wait from the menus, made to be seen from the front: in the fight's guard her left revolver covers her face.</summary>
    private const string CowgirlClip = "Animations/Menu/nvmo@idle01";
    private const float FootHeight = 60;

    /// <summary>These fighters are built in, so they are there before any bundle is. A heading of 90 faces the camera.</summary>
    private static readonly (string Role, Vector3 Place, float Heading, string Clip, float IdlePhase)[] Team =
    [
        ("mengnan", new(2.0f, 0, 0.9f), 100, GuardClip, 0.35f),
        ("nvqiangshou", new(0.2f, 0, 0.9f), 100, CowgirlClip, 0.7f),
        ("xizhuang", new(1.05f, 0, 0), 100, GuardClip, 0),
    ];

    public static void Build()
    {
        var back = new SceneObject("Hall").Add(new Canvas()).Owner;
        back.AddBackdrop("backdrop_ring");
        back.AddGlow(Look.Amber.WithAlpha(0.6f), 165, 10, 520);
        AddTeam();

        var front = new SceneObject("UI Root").Add(new Canvas { Order = 2 }).Owner;
        front.AddPicture("Logo", "logo", -216, 56, 340).Owner.Bob(0, 6, 1.6f);
        AddFoot(front);
    }

    private static void AddTeam()
    {
        var camera = new SceneObject(Camera.MainName) { LocalPosition = new Vector3(0, 1.6f, -8.6f), LocalRotation = Rotation.FromAngles(4, 0, 0) };
        camera.Add(new Camera { Order = 1, FieldOfView = 20 });
        foreach (var (role, place, heading, clip, idlePhase) in Team)
        {
            var fighter = new SceneObject(role) { LocalPosition = place };
            var model = BuiltInModels.Load(role);
            var idle = StandInClips.Load(clip);
            var root = model.Spawn(fighter);
            root.LocalRotation = Rotation.FromAngles(270, heading, 0);
            var player = root.Add(new ClipPlayer { DefaultWrap = ClipWrap.Loop });
            var track = player.AddClip(idle);
            player.Play(track.Name);
            track.NormalizedTime = idlePhase;
        }
    }

    private static void AddFoot(SceneObject root)
    {
        const float Middle = FootHeight / 2 - 2;
        root.Edge(Anchor.Bottom).AddBand("Band", "header", FootHeight / 2 + 2, FootHeight + 4).FlipY = true;

        var left = root.Edge(Anchor.BottomLeft);
        left.AddPanel("Tag", "tab_on", x: 50, y: Middle, width: 76, height: 32).Owner.AddText("Label", "TIP", Look.Primary.Text, 0, 1);
        var right = root.Edge(Anchor.BottomRight);
        right.AddPicture("Spinner", "star", -160, Middle, 30).Owner.Spin(2);
        root.Add(new SceneLoadMain
        {
            tips = left.AddParagraph("Tip", "", Look.Strong, x: 100, y: Middle, width: 510, height: 44, align: Anchor.Left),
            loading = right.AddText("Loading", "", Look.Title with { Size = 22 }, x: -138, y: Middle, width: 0, align: Anchor.Left),
        });
    }
}
