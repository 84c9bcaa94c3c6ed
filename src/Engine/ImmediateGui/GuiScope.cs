namespace TripleBout.Engine.ImmediateGui;

/// <summary>An open window, row or other group; disposing it closes the group.</summary>
public readonly ref struct GuiScope(Gui gui)
{
    public void Dispose() => gui.Close();
}
