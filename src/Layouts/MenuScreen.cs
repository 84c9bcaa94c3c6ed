using TripleBout.Core.Navigation;
using TripleBout.Engine.Cameras;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Layouts;

/// <summary>One menu screen under construction, with its optional parts in and over the 3D view.</summary>
public sealed class MenuScreen(MenuFrame frame, SceneObject widgets)
{
    /// <summary>The layout units to a unit of the 3D view.</summary>
    public const float UnitsPerMetre = 100;

    public MenuFrame Frame => frame;

    public SceneObject Widgets => widgets;

    /// <summary>Change its picture rather than cover it: a second full window of pixels is dear on a software renderer.</summary>
    public Sprite Backdrop { get; } = widgets.AddBackdrop("backdrop_menu");

    /// <summary>Where the screen's models stand. Its camera has no perspective, so that they keep their places among the widgets.</summary>
    public SceneObject Models => field ??= AddModelPart();

    /// <summary>For whatever must cover a model: dialogs, hints, captions.</summary>
    public SceneObject OverModels => field ??= frame.OverModels.AddGroup(widgets.Name);

    /// <summary>Adds the band with the title and a back button that goes back one screen.</summary>
    public Button AddHeader(string title)
    {
        var back = widgets.AddHeader(title);
        back.Owner.Add(new SceneSwitch { popScene = true });
        return back;
    }

    /// <summary>Adds a camera that shows the models around an object as if it stood at the centre of the screen.</summary>
    public static Camera AddCamera(SceneObject stage) =>
        stage.AddChild("Camera", new Vector3(0, 0, -20)).Add(new Camera
        {
            Order = MenuFrame.ModelOrder,
            LayerMask = Camera.Layers(MainModelManager.ModelLayer),
            OrthographicHeight = 480 / UnitsPerMetre,
            Far = 40,
            Lighting = new Lighting { FloorHeight = null },
        });

    private SceneObject AddModelPart()
    {
        var part = frame.ModelRoot.AddChild(widgets.Name);
        AddCamera(part);
        return part;
    }
}
