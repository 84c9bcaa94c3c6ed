using TripleBout.Engine.ImmediateGui;

namespace TripleBout.Anim.Controller;

/// <summary>The base of every generated controller. It can show the runtime info window.</summary>
public class MirelController : MirelBaseController, IGuiHandler
{
    public virtual void DescribeGui(Gui gui) => DisplayRuntimeInfoGUI(gui);

    protected override void OnFrame()
    {
        base.OnFrame();

        // Asked for only now, so that a game without debug windows has no GUI passes at all.
        if (displayRuntimeInfo)
            GuiOverlay.Show(this);
    }
}
