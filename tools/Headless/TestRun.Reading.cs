using TripleBout.Engine.Widgets;

namespace TripleBout.Headless;

public sealed partial class TestRun
{
    /// <summary>What the label at a path says.</summary>
    public string Text(string path) => Find(path).Require<Label>().Text;

    public bool IsEnabled(string button) => Find(button).Require<Button>().Enabled;
}
