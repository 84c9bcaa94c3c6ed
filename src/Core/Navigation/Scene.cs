using TripleBout.Core.State;
using TripleBout.Engine.Drawing;

namespace TripleBout.Core.Navigation;

/// <summary>One menu screen. It may have a part in the 3D view and a part over it; all three are shown and moved aside together.</summary>
public class Scene : Component
{
    private static readonly Vector3 showPosition = Vector3.Zero;
    private static readonly Vector3 dismissPosition = new(10000, 0, 0);

    private List<View> camera3D = [];

    public SceneObject? sceneUI3D { get; internal set; }

    public SceneObject? sceneUIOn3D { get; internal set; }

    internal IEnumerable<SceneObject> Parts => new[] { Owner, sceneUIOn3D, sceneUI3D }.OfType<SceneObject>();

    public virtual void sceneInit() => camera3D = sceneUI3D?.GetAllBelow<View>() ?? [];

    public virtual void sceneEnter(SceneParam? param)
    {
        if (Owner.Name is ScreenNames.CareerMap or ScreenNames.OnlineLobby)
            Game.IsNormalMode = Owner.Name == ScreenNames.CareerMap;

        foreach (var part in Parts)
        {
            part.LocalPosition = showPosition;
            part.Active = true;
        }

        camera3D.ForEach(camera => camera.Owner.Active = true);
    }

    /// <summary>The screen stays active while it is aside.</summary>
    public virtual void sceneExit()
    {
        foreach (var part in Parts)
            part.LocalPosition = dismissPosition;
        camera3D.ForEach(camera => camera.Owner.Active = false);
    }

    /// <summary>Shows one of the two faces of a tab button.</summary>
    protected static void ShowTab(SceneObject? tab, bool on)
    {
        Util.findChild(tab, "ButtonOn")?.Active = on;
        Util.findChild(tab, "ButtonOff")?.Active = !on;
    }
}
