using TripleBout.Screens.Team.Models;

namespace TripleBout.Layouts;

/// <summary>Where a fighter's model idles in a menu: a podium among the widgets, and the model over it in the 3D view.</summary>
/// <param name="X">With <paramref name="Y"/>, where the feet are, in layout units from the screen's centre.</param>
/// <param name="Height">How tall the fighter is, in layout units.</param>
public sealed record FighterStand(float X, float Y, float Height)
{
    private const float FighterHeight = 1.95f;

    /// <summary>The podium is drawn as seen from a little above, so the fighter leans by as much.</summary>
    private const float Lean = -9;

    /// <summary>Degrees away from facing the player; positive turns towards the left of the screen.</summary>
    public float Turn { get; init; } = -20;

    /// <summary>Puts this fighter behind others, in units of the 3D view.</summary>
    public float Depth { get; init; }

    /// <summary>Narrower than usual where fighters stand shoulder to shoulder.</summary>
    public float PodiumWidth { get; init; } = Height * 0.8f;

    public Color Light { get; init; } = Look.Sky;

    /// <summary>The band of the screen, in tenths of its width, in which a finger turns the model.</summary>
    public (float Left, float Right)? TurnBand { get; init; }

    /// <param name="widgets">Gets the podium; it must stand at the screen's centre.</param>
    /// <param name="models">The screen's <see cref="MenuScreen.Models"/>, or a page below it.</param>
    public T Build<T>(MenuFrame frame, SceneObject widgets, SceneObject models, T loader)
        where T : RolesLoader
    {
        var podium = widgets.AddGroup("Podium", X, Y);
        podium.AddGlow(Light.WithAlpha(0.4f), 0, Height * 0.45f, Height * 1.15f);
        podium.AddPanel("Base", "podium", x: 0, y: -Height * 0.03f, width: PodiumWidth, height: PodiumWidth * 0.3f);
        loader.loading = podium.AddGroup("Loading", 0, Height / 2);
        loader.loading.AddPicture("Hourglass", "hourglass").Owner.Pulse();

        var stand = models.AddChild("Stand", new Vector3(X / MenuScreen.UnitsPerMetre, Y / MenuScreen.UnitsPerMetre, Depth));
        stand.LocalScale = new Vector3(Height / MenuScreen.UnitsPerMetre / FighterHeight);
        stand.LocalRotation = Rotation.FromAngles(Lean, 0, 0);
        var place = stand.AddChild("Loader");
        (loader.modelManager, loader.mRotation) = (frame.Models, new Vector3(0, Turn, 0));
        place.Add(loader);
        place.Add<ModelFooting>();
        if (TurnBand is var (left, right))
            place.Add(new TurnPlayer { left = left, right = right });
        return loader;
    }
}
