namespace TripleBout.Engine.ImmediateGui;

/// <summary>A component that describes debug windows afresh in every step, once it has called <see cref="GuiOverlay.Show"/>.</summary>
public interface IGuiHandler
{
    void DescribeGui(Gui gui);
}
