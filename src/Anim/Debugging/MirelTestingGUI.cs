using MirelInternal;
using TripleBout.Anim.Controller;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.ImmediateGui;
using TripleBout.Engine.Models;

namespace TripleBout.Anim.Debugging;

/// <summary>For test scenes: keeps the main camera on one controller's object, and shows a panel that steers the controller by hand.</summary>
public sealed partial class MirelTestingGUI : Component, IGuiHandler
{
    private IMirelLibrary? m_oDebuggingLibrary;
    private List<string>? m_oTemplateAnimationList;

    public static MirelTestingGUI? Instance => ms_oInstance;

    public MirelBaseController? targetController { get; set; }

    /// <summary>The camera's distance from the target. Like the other two offsets, it is in multiples of the target's size.</summary>
    public float depthOffset { get; set; } = 2;

    public float horizontalOffset { get; set; }

    public float verticalOffset { get; set; } = 0.75f;

    /// <summary>The camera's heading in degrees.</summary>
    public float rotation { get; set; } = 270;

    /// <summary>The sorted clip names of the player on the target's own object, or null without one.</summary>
    public List<string>? TemplateAnimList
    {
        get
        {
            if (targetController?.Owner.Get<ClipPlayer>() is not { } player)
                return null;
            if (m_oTemplateAnimationList?.Count != player.Tracks.Count)
                m_oTemplateAnimationList = [.. player.Tracks.Select(track => track.Name).Order(MirelNames.Comparer)];
            return m_oTemplateAnimationList;
        }
    }

    private static ref MirelTestingGUI? ms_oInstance => ref Run.State<Statics>().ms_oInstance;

    protected override void OnFirstFrame()
    {
        GuiOverlay.Show(this);
        if (ms_oInstance is not null)
        {
            Log.Error("You can only have one Mirel Testing GUI active at a time!");
            return;
        }
        ms_oInstance = this;
        m_oDebuggingLibrary = targetController?.LibraryRuntime;
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main?.Owner is not { } camera || targetController?.Owner is not { } target)
            return;

        // The mesh at rest: the box around a moving figure changes with every pose, and would shake the camera.
        var size = target.GetBelow<MeshView>() is { } view ? (view.Mesh.Bounds.Size * target.LocalScale).Length() : 1;
        camera.WorldRotation = Rotation.FromAngles(0, rotation, 0);
        camera.WorldPosition = target.WorldPosition;
        camera.Move(size * new Vector3(horizontalOffset, verticalOffset, -Math.Abs(depthOffset)));
    }

    protected override void OnDestroy()
    {
        if (ms_oInstance == this)
            (ms_oInstance, m_oDebuggingLibrary) = (null, null);
    }

    private sealed class Statics
    {
        public MirelTestingGUI? ms_oInstance;
    }
}
